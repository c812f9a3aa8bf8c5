using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.Services;

namespace Fennox.Monetization;

/// <summary>Lists the running boosts on the heads-up display, and marks their kinds as in use.</summary>
public sealed class UI_DisplayableEffectService : Component, IDisplayableEffectService
{
    [Authored]
    internal Template<UI_DisplayableEffect> _activeBoosterTemplate = null!;

    [Authored]
    internal Transform _activeBoostersCollector = null!;

    private readonly Dictionary<IDisplayableEffect, UI_DisplayableEffect> _displays = [];

    // Remembered, because the scheduler that names it may be torn down before this list is.
    private InUseRVHolder? _inUse;

    public event Action? EffectAdded;

    /// <summary>Raised when an entry is removed or replaced, but not when it runs out.</summary>
    public event Action? EffectRemoved;

    public Transform ActiveBoostersCollector => _activeBoostersCollector;

    public void AddEffect(IDisplayableEffect effect, RVType effectRVType)
    {
        RemoveEffect(effect, effectRVType);

        var display = _activeBoosterTemplate.Copy(_activeBoostersCollector);
        display.SetUpBoosterDisplay(effect, effectRVType);
        display.Destroyed += RemoveDisplay;

        _inUse = RVsManager.HasInstance ? RVsManager.Instance.InUseRVsHolder : null;
        _inUse?.AddRVType(effectRVType);

        _displays[effect] = display;
        EffectAdded?.Invoke();
    }

    public void RemoveEffect(IDisplayableEffect effect, RVType effectRVType)
    {
        if (!_displays.Remove(effect, out var display))
        {
            return;
        }

        display.Destroyed -= RemoveDisplay;
        display.Destroy();
        EffectRemoved?.Invoke();
    }

    protected override void OnEnable()
    {
        ServiceLocator.Register<IDisplayableEffectService>(this);
        LevelManager.LevelSwitched += ResetAll;
    }

    protected override void OnDisable()
    {
        ServiceLocator.Unregister<IDisplayableEffectService>(this);
        LevelManager.LevelSwitched -= ResetAll;
    }

    // A list that was hidden at the level switch did not hear of it, and its kinds would stay in use for good.
    protected override void OnDestroy() => ResetAll();

    private void RemoveDisplay(IDisplayableEffect effect, RVType effectRVType)
    {
        if (_displays.Remove(effect, out var display))
        {
            _inUse?.RemoveRVType(effectRVType);
            display.Destroyed -= RemoveDisplay;
        }
    }

    private void ResetAll()
    {
        foreach (var display in _displays.Values)
        {
            _inUse?.RemoveRVType(display.Type);
            display.SceneObject.Destroy();
        }

        _displays.Clear();
    }
}
