/*
 * Draws one upgrade line and handles presses on its button. Initialize binds the agent, subscribes
 * and draws; after that the agent's Upgraded event redraws the whole row, while
 * AffordabilityChanged only runs HandleButtonsState. Nothing may read UpgradeAgent before
 * Initialize, so HandleButtonsState, which OnEnable also calls, first checks IsBound.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Monetization;
using StatSystem.Interfaces;

namespace Fennox.Economy;

/// <summary>One row of an upgrade menu, whose button always answers: with a purchase or with the reason for none.</summary>
public sealed class UI_StatUpgradeItem : StatUpgradeRow, IGemProductConsumer, IOfferDetailHolder
{
    [Authored]
    internal GemProductGroup _gemProductGroup;

    [Authored]
    internal float _disabledOpacity = 0.5f;

    /// <summary>Raised with the next price whenever the row shows one.</summary>
    public event Action<Price?>? PricePassed;

    /// <summary>Raised whenever the row shows the last level.</summary>
    public event Action? MaxLevelReached;

    public GemProductGroup GemProductGroup => _gemProductGroup;
    public string OfferDetails =>
        $"{UpgradeAgent.UpgradeEventArgs.UpgradeGroup}_{UpgradeAgent.UpgradeEventArgs.UpgradeId}";

    /// <summary>
    /// May be called again with another agent: Bind drops the subscriptions to the old one before
    /// StartListening adds those to the new one.
    /// </summary>
    public void Initialize(IStatUpgradeAgent upgradeAgent)
    {
        Bind(upgradeAgent);
        StartListening();

        if (upgradeAgent.NextUpgradePrice is { } price)
        {
            PricePassed?.Invoke(price);
        }

        DisplayStatUpgradeData();
    }

    public void SetRvButton(UI_RewardedAdButton rvButton)
    {
        _rvButton = rvButton;
        HandleButtonsState();
    }

    /// <summary>
    /// The last level is tested first, so that a finished line answers with MAX and not with a lack
    /// of funds. The row is not redrawn here, since the agent's Upgraded event does that.
    /// </summary>
    public void Upgrade()
    {
        if (UpgradeAgent.IsMaxLevel)
        {
            Toast(MaxText);
        }
        else if (UpgradeAgent.CanAffordUpgrade)
        {
            UpgradeAgent.Upgrade();
            PlayPurchaseEffect();
        }
        else
        {
            RefuseForLackOfFunds();
        }
    }

    public override void DisplayStatUpgradeData()
    {
        ShowIconAndLabel();
        HandleButtonsState();
        _resourceIconImage.SceneObject.SetActive(!UpgradeAgent.IsMaxLevel);

        // No next price means the last level, so the level count and value texts below are only
        // written while there is a level to buy.
        if (UpgradeAgent.NextUpgradePrice is not { } price)
        {
            ShowLastLevel();
            MaxLevelReached?.Invoke();
            return;
        }

        var level = UpgradeAgent.CurrentUpgradeLevel;
        _levelCountText?.Text = $"Lv.{level}";
        // A line with several values has no single pair to print, so it shows its levels: at level
        // 3 the text runs from 3 to 4.
        _upgradeInfoText?.Text = UpgradeAgent.IsMultipleValuedStat
            ? $"From Lvl {level} to Lvl  <color=#13F056>{level + 1}</color>"
            : DescribeValueChange();

        ShowPrice(price);
        PricePassed?.Invoke(price);
    }

    public override void HandleButtonsState()
    {
        if (!IsBound)
        {
            return;
        }

        // Only looks change here. The button itself is not disabled, so a press without enough
        // money still reaches Upgrade and its toast.
        var canBuy = CanBuy;
        RaiseInteractabilityChanged(canBuy);
        _upgradeButton.GetInChildren<Label>(includeInactive: true)?.Color = canBuy ? Color.White : Color.Red;
        RefreshRvButton();
        _resourceIconImage.Alpha = canBuy ? 1f : _disabledOpacity;
        TintPrice(canBuy);
    }

    protected override void OnEnable() => HandleButtonsState();

    protected override void OnDestroy() => StopListening();

    private void RefreshRvButton()
    {
        if (_rvButton is null)
        {
            return;
        }

        // At the last level the ad button is disabled and keeps its previous caller id and
        // placement. It is hidden altogether while the line counts as free.
        _rvButton.Enabled = !UpgradeAgent.IsMaxLevel;
        if (!UpgradeAgent.IsMaxLevel)
        {
            _rvButton.SetCallerId(UpgradeAgent.Id);
            _rvButton.SetPlacement(UpgradeAgent.Placement);
        }

        _rvButton.SceneObject.SetActive(!UpgradeAgent.IsFree);
    }

    private void RefuseForLackOfFunds()
    {
        Toast($"Not Enough {UpgradeAgent.NextUpgradePrice?.Resource.DisplayName}");

        if (RVsManager.HasInstance)
        {
            RVsManager.Instance.RaiseConditionSatisfied(RVType.Money);
        }
    }

    private void Toast(string message) =>
        ToastMessageManager.ToastMessage(message, _upgradeButton.Transform.Position.AsVector2());
}
