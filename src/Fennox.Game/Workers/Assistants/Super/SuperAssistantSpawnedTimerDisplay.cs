/*
 * Runs a countdown of its own, set to the place's waiting time whenever SpawnedDespawned reports
 * true. Each frame lowers it, rewrites the label when the whole second changes and starts the
 * background flash near the end. The place decides by its own timer when the figure leaves;
 * nothing here feeds back to it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Workers;

/// <summary>Counts down over the waiting figure, and flashes in the last seconds.</summary>
public sealed class SuperAssistantSpawnedTimerDisplay : Component
{
    private const float FlashingSeconds = 3f;

    [Authored]
    internal SuperAssistantPlace _superAssistantPlace = null!;

    [Authored]
    internal Image _background = null!;

    [Authored]
    internal Label _timerText = null!;

    [Authored]
    internal float _flashTime = 0.5f;

    [Authored]
    internal Ease _flashEase = Ease.Linear;

    [Authored]
    internal Color _normalColor = Color.White;

    [Authored]
    internal Color _flashColor = Color.White;

    private Sequence _flashSequence = null!;
    private float _timer;
    /// <summary>
    /// The second now on the label, kept to avoid building a new string each frame; -1 makes the
    /// first one count as a change.
    /// </summary>
    private int _shownSeconds = -1;

    public void StartTimer(bool spawned)
    {
        if (!spawned)
        {
            return;
        }

        // The flash loops forever and nothing else here stops it, so a new countdown has to pause
        // it and restore the colour.
        _flashSequence.Pause();
        _background.Color = _normalColor;
        _timer = _superAssistantPlace.SpawnedDuration;
    }

    protected override void OnWake()
    {
        // Built before subscribing, since StartTimer uses the sequence.
        InitializeFlashSequence();
        _superAssistantPlace.SpawnedDespawned += StartTimer;
    }

    protected override void OnFrame()
    {
        if (_timer <= 0f)
        {
            return;
        }

        _timer -= Clock.DeltaTime;
        // The cast drops the fraction: 9.98 shows as 9s, and the last second reads 0s.
        if ((int)_timer != _shownSeconds)
        {
            _shownSeconds = (int)_timer;
            _timerText.Text = $"{_shownSeconds}s";
        }

        TryFlashBG();
    }

    protected override void OnDestroy() => _superAssistantPlace.SpawnedDespawned -= StartTimer;

    /// <summary>
    /// Half the flash time goes to each colour, so 0.5 s means 0.25 s there and 0.25 s back.
    /// </summary>
    private void InitializeFlashSequence() =>
        _flashSequence = new Sequence(this)
            .Append(_background.TweenColor(_flashColor, _flashTime / 2f))
            .Append(_background.TweenColor(_normalColor, _flashTime / 2f))
            .WithEase(_flashEase)
            .WithLoops(Tween.Forever, LoopMode.Yoyo)
            .Paused();

    private void TryFlashBG()
    {
        // The check for playing keeps Play from being called again on each of the remaining
        // frames.
        if (_timer <= FlashingSeconds && !_flashSequence.IsPlaying)
        {
            _flashSequence.Play();
        }
    }
}
