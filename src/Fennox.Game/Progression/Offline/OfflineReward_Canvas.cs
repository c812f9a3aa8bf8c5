/*
 * Asks OfflineRewardManager at the start whether earnings wait, and if so opens the panel and
 * fills it in. The claim button and the video button both end in Pay, with different multipliers.
 * Pay credits the money, raises the reward event and closes the panel.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using VelmorGames.InGameRewards;

namespace Fennox.Progression;

/// <summary>Offers the offline earnings when a level starts and pays them, twice over after a video.</summary>
public sealed class OfflineReward_Canvas : UIPanel
{
    private const int AdMultiplier = 2;

    [Authored]
    internal Button _claimButton = null!;

    [Authored]
    internal UI_RewardedAdButton _adButton = null!;

    [Authored]
    internal Label _amountText = null!;

    [Authored]
    internal Label _buttonAmountText = null!;

    [Authored]
    internal Label? _adButtonAmountText;

    public void Initialize()
    {
        var amount = OfflineRewardManager.Instance.GetCollectedMoney();
        // NoReward is negative, so in that case no button is wired and no text is set.
        if (amount < 0)
        {
            return;
        }

        _claimButton.Clicked.AddListener(ClaimReward);
        _adButton.OnAdSuccess.AddListener(AdClaimReward);
        _amountText.Text = $"{amount}$";
        _buttonAmountText.Text = $"{amount}$";
        // The label is optional; without one the assignment is skipped.
        _adButtonAmountText?.Text = $"{amount * AdMultiplier}$";
    }

    public void ClaimReward() => Pay(multiplier: 1, _claimButton.Transform.Position);

    public void AdClaimReward() => Pay(AdMultiplier, _adButton.Transform.Position);

    protected override void OnStart()
    {
        if (OfflineRewardManager.Instance.CanOpen())
        {
            _openCloseEvent.RaiseOnOpen();
            Initialize();
        }
    }

    private void Pay(int multiplier, Vector3 origin)
    {
        var manager = OfflineRewardManager.Instance;
        // Asked again at payment because both buttons lead here: after the first payment Claimed
        // is true and the other returns. If the money resource is missing, nothing is marked as
        // claimed and the offer stands.
        if (!manager.CanOpen() || ForestManager.Instance.GetResource(ResourceType.Money) is not { } money)
        {
            return;
        }

        // Collected earnings of 150 pay 150 from the claim button and 300 after the video.
        var amount = manager.GetCollectedMoney() * multiplier;
        manager.Claimed = true;
        money.Amount += amount;
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(new(money, amount, origin));
        _openCloseEvent.RaiseOnClose();
    }
}
