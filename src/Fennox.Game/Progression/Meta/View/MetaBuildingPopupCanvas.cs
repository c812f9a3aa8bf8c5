/*
 * Draws one building's stage and turns button presses into calls on MetaBuilding. Income and cycle
 * time come back through the building's events, which OnStart subscribes to before it draws the
 * first state by hand. The upgrade menu's open and close events hide and restore the name and the
 * income part. MetaRequirementController also switches the lock and the unlock button directly,
 * once the requirements are met.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>The popup above a meta building: its lock, then its unlock button, then its income.</summary>
public sealed class MetaBuildingPopupCanvas : Component
{
    [Authored]
    internal MetaBuilding _building = null!;

    [Authored]
    internal OpenCloseEventSO _metaUpgradeMenuOpenCloseSO = null!;

    [Authored]
    internal SceneObject _lockedParent = null!;

    [Authored]
    internal SceneObject _unlockedParent = null!;

    [Authored]
    internal SceneObject _unlockButtonParent = null!;

    [Authored]
    internal Button _unlockButton = null!;

    [Authored]
    internal Button _upgradeButton = null!;

    [Authored]
    internal Label _buildingNameText = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _incomeText = null!;

    [Authored]
    internal Image _cycleFiller = null!;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal Color _interactableButtonColor = Color.White;

    [Authored]
    internal Color _lockedButtonColor = Color.White;

    [Authored]
    internal SceneObject _notifyIcon = null!;

    public SceneObject LockedParent => _lockedParent;
    public SceneObject UnlockButtonParent => _unlockButtonParent;

    public void Unlock()
    {
        _building.Unlock();
        // ShowStage reads the building's flags, so it has to run after Unlock.
        ShowStage();
    }

    public void Claim()
    {
        var position = MainCamera.Camera.WorldToScreen(_claimButton.Transform.Position);
        // Rewards only the amount that the building hands over: on failure a toast appears at the
        // button and no reward is raised.
        if (!_building.TryClaimIncome(out var amount))
        {
            ToastMessageManager.ToastMessage("Not Ready", position.XY);
            return;
        }

        HapticsManager.LightImpactHaptic();
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(_building.Data.ResourceToGive, amount, position)
        );
    }

    public void RequestUpgradeMenu() => _building.PublishUpgradeMenuOpenEvent();

    /// <summary>
    /// For example, 3 s into a cycle of 12 s fills 0.25.
    /// </summary>
    public void UpdateFiller(float timer) => _cycleFiller.Fill = timer / _building.CycleDuration;

    public void UpdateClaimButton(int income)
    {
        _notifyIcon.SetActive(income > 0);
        // Only the colour changes here, not whether the button takes clicks, so Claim has to
        // handle a press at 0 income.
        _claimButton.Image?.Color = income > 0 ? _interactableButtonColor : _lockedButtonColor;
        _incomeText.Text = $"{income}";
    }

    // The menu has a title of its own, and the sign's name would stand in the camera's view right over it.
    public void ActivateClaimButton()
    {
        // The close event doesn't say whose menu it was, so popups over locked buildings run this
        // too and must not show their income.
        _unlockedParent.SetActive(_building.Data.IsUnlocked);
        _buildingNameText.SceneObject.SetActive(true);
    }

    public void DeactivateClaimButton()
    {
        _unlockedParent.SetActive(false);
        _buildingNameText.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        _metaUpgradeMenuOpenCloseSO.OnOpen += DeactivateClaimButton;
        _metaUpgradeMenuOpenCloseSO.OnClose += ActivateClaimButton;
        _building.CycleTimerChanged += UpdateFiller;
        _building.IncomeUpdated += UpdateClaimButton;
        _claimButton.Clicked.AddListener(Claim);
        _unlockButton.Clicked.AddListener(Unlock);
        _upgradeButton.Clicked.AddListener(RequestUpgradeMenu);

        _buildingNameText.Text = _building.Data.Name;
        _resourceIcon.Sprite = _building.Data.ResourceToGive.Icon;
        // The event reports changes, so income that was there before the subscription is drawn
        // here.
        UpdateClaimButton(_building.CurrentIncome);
        ShowStage();
    }

    protected override void OnDestroy()
    {
        _metaUpgradeMenuOpenCloseSO.OnOpen -= DeactivateClaimButton;
        _metaUpgradeMenuOpenCloseSO.OnClose -= ActivateClaimButton;
        _building.CycleTimerChanged -= UpdateFiller;
        _building.IncomeUpdated -= UpdateClaimButton;
    }

    private void ShowStage()
    {
        var isUnlocked = _building.Data.IsUnlocked;
        // With neither flag set the lock shows, with IsUnlockable the button, with IsUnlocked the
        // income. The button looks at IsUnlockable alone, so an unlocked building must have that
        // flag off for a single stage to show.
        _lockedParent.SetActive(!isUnlocked && !_building.IsUnlockable);
        _unlockButtonParent.SetActive(_building.IsUnlockable);
        _unlockedParent.SetActive(isUnlocked);
    }
}
