using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Dims a menu row's button while its next level cannot be bought.</summary>
public sealed class UpgradeButtonInteractableFeedback : Component
{
    [Authored]
    internal UI_StatUpgradeItem _upgradeButton = null!;

    [Authored]
    internal SceneObject _overlayObject = null!;

    public void ToggleOverlay(bool interactable) => _overlayObject.SetActive(!interactable);

    protected override void OnWake()
    {
        _upgradeButton.InteractabilityChanged += ToggleOverlay;

        // A row in a closed menu is bound, and refreshes, before anything inside it wakes.
        if (_upgradeButton.IsBound)
        {
            ToggleOverlay(_upgradeButton.CanBuy);
        }
    }

    protected override void OnDestroy() => _upgradeButton.InteractabilityChanged -= ToggleOverlay;
}
