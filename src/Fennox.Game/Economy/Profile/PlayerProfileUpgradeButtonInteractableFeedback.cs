/*
 * Keeps an overlay in the opposite state to the upgrade button's interactability, through an event
 * held from waking to destruction.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Dims a permanent upgrade's row while it cannot be bought.</summary>
public sealed class PlayerProfileUpgradeButtonInteractableFeedback : Component
{
    [Authored]
    internal PlayerProfile_UpgradeButton _upgradeButton = null!;

    [Authored]
    internal SceneObject _overlayObject = null!;

    public void ToggleOverlay(bool interactable) => _overlayObject.SetActive(!interactable);

    protected override void OnWake() => _upgradeButton.InteractabilityChanged += ToggleOverlay;

    /// <summary>
    /// The event reports only changes, so the present state is read here.
    /// </summary>
    protected override void OnEnable() => ToggleOverlay(_upgradeButton.Button.Interactable);

    protected override void OnDestroy() => _upgradeButton.InteractabilityChanged -= ToggleOverlay;
}
