using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>Holds back a panel that is open at the start in the base, and its trigger until the player first leaves.</summary>
public sealed class UI_IsInBaseChecker : Component
{
    [Authored]
    internal BoolAsset _isInBase = null!;

    [Authored]
    internal SceneObject _panel = null!;

    [Authored]
    internal SceneObject? _trigger;

    public bool CheckIsInBase() => _isInBase.Value;

    // Listens on while hidden, because it may itself be part of what it hides.
    protected override void OnEnable()
    {
        _isInBase.ValueChanged -= ActivateIfInBase;
        _isInBase.ValueChanged += ActivateIfInBase;
    }

    protected override void OnStart() => DeactivateIfNotInBase();

    protected override void OnDestroy() => _isInBase.ValueChanged -= ActivateIfInBase;

    private void DeactivateIfNotInBase()
    {
        if (CheckIsInBase() && _panel.IsActive)
        {
            _panel.SetActive(false);
            _trigger?.SetActive(false);
        }
    }

    private void ActivateIfInBase(bool isInBase)
    {
        _isInBase.ValueChanged -= ActivateIfInBase;
        if (_trigger.IsAlive())
        {
            _trigger.SetActive(true);
        }
    }
}
