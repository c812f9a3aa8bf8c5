/*
 * Lends a timer entry to the shared list of active boosts and counts it down. SetUpBoosterDisplay
 * hangs the entry in the list and starts the time; OnFrame updates it while it is active, and
 * DeactivateDisplay takes it back when the time is up. The list is looked up in OnStart, so the
 * entry can only be hung there after that. A level switch destroys the entry, wherever it hangs.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Monetization;
using VelmorGames.Services;

namespace Fennox.Workers;

/// <summary>Shows the strong worker's remaining time among the active boosts.</summary>
public sealed class SuperAssistant_TimerDisplay : Component
{
    [Authored]
    internal SuperAssistantPlace _superAssistantPlace = null!;

    [Authored]
    internal Label? _timerText;

    [Authored]
    internal Image? _timerFiller;

    /// <summary>The entry that is lent to the list of boosts.</summary>
    [Authored]
    internal SceneObject _timerDisplay = null!;

    private Transform? _activeBoostersCollector;
    private float _timer;
    private int _shownSeconds = -1;

    private float TotalSeconds => _superAssistantPlace.AssistantDuration;

    public void SetUpBoosterDisplay()
    {
        _timerDisplay.Transform.SetParent(_activeBoostersCollector, keepWorldPlacement: false);
        // With a local scale of one, the entry follows the scale of the list.
        _timerDisplay.Transform.LocalScale = Vector3.One;
        _timerDisplay.SetActive(true);
        _timer = TotalSeconds;
    }

    public void DeactivateDisplay()
    {
        _timerDisplay.SetActive(false);
        // Back under this component, hidden, ready to be lent again.
        _timerDisplay.Transform.SetParent(Transform, keepWorldPlacement: false);
        _timer = TotalSeconds;
    }

    /// <summary>Removes the entry, which may hang in an interface that outlives the level.</summary>
    public void DestroyTimer() => _timerDisplay.Destroy();

    protected override void OnWake() => LevelManager.LevelSwitched += DestroyTimer;

    protected override void OnStart()
    {
        if (ServiceLocator.Find<IDisplayableEffectService>() is UI_DisplayableEffectService boosts)
        {
            _activeBoostersCollector = boosts.ActiveBoostersCollector;
            return;
        }

        Log.Info("Can't find _activeBoostersCollector", this);
    }

    protected override void OnFrame()
    {
        // The entry can be destroyed by a level switch while this component still gets frames, so
        // that is checked before its active state is read.
        if (_timerDisplay.IsGone() || !_timerDisplay.IsActiveSelf)
        {
            return;
        }

        _timer -= Clock.DeltaTime;
        // Ending here first also keeps a total of zero from reaching the division below.
        if (_timer <= 0f)
        {
            DeactivateDisplay();
            return;
        }

        // Falls from 1 towards 0: 150 s left of 300 fill half.
        _timerFiller?.Fill = _timer / TotalSeconds;
        if ((int)_timer != _shownSeconds)
        {
            _shownSeconds = (int)_timer;
            // Whole seconds only, so 150.7 s left reads 02:30.
            _timerText?.Text = TimeSpan.FromSeconds(_shownSeconds).ToString(@"mm\:ss");
        }
    }

    /// <summary>
    /// The event belongs to LevelManager, not to this object, so it would otherwise keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => LevelManager.LevelSwitched -= DestroyTimer;
}
