using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Offers an upgrade row's next level for gems if the player has enough, and for a video otherwise.</summary>
public sealed class UI_AlternativeBuyingOptions : Component
{
    [Authored]
    internal ResourceRateData _gemRate = null!;

    [Authored]
    internal UI_RewardedAdButton _adButton = null!;

    [Authored]
    internal Button _gemBuyButton = null!;

    [Authored]
    internal Label _gemBuyText = null!;

    [Authored]
    internal UI_StatUpgradeItem _upgradeItem = null!;

    [Authored]
    internal bool _showGemOption = true;

    private Price _cachedTransaction;

    private Resource Gems => _gemRate.MainResource;

    private int GemPrice => _gemRate.RequestRatedAmount(_cachedTransaction);

    public void ShowPanel() => SceneObject.SetActive(true);

    public void HidePanel() => SceneObject.SetActive(false);

    // These stay subscribed while hidden: the row's next price is what shows the options again.
    protected override void OnWake()
    {
        _upgradeItem.PricePassed += ProcessData;
        _upgradeItem.MaxLevelReached += HidePanel;
        Gems.AmountChanged += HandleAvailability;
        _gemBuyButton.Clicked.AddListener(BuyWithGems);
    }

    protected override void OnEnable() => ProcessData(_upgradeItem.UpgradeAgent?.NextUpgradePrice);

    protected override void OnDestroy()
    {
        _upgradeItem.PricePassed -= ProcessData;
        _upgradeItem.MaxLevelReached -= HidePanel;
        Gems.AmountChanged -= HandleAvailability;
    }

    private void ProcessData(Price? transaction)
    {
        if (
            transaction is not { } price
            || _upgradeItem.UpgradeAgent is not { IsMaxLevel: false, IsFree: false }
        )
        {
            HidePanel();
            return;
        }

        ShowPanel();
        _cachedTransaction = price;
        HandleAvailability(Gems.Amount);
    }

    private void HandleAvailability(int currentAmount)
    {
        // A price without a rate comes to no gems at all, which must not buy the upgrade.
        var gemPrice = GemPrice;
        var offersGems = _showGemOption && gemPrice > 0 && currentAmount >= gemPrice;

        _adButton.SceneObject.SetActive(!offersGems);
        _gemBuyButton.SceneObject.SetActive(offersGems);
        _gemBuyText.Text = $"{gemPrice}";
    }

    private void BuyWithGems() =>
        ConfirmationPanel.Instance.SendRequest(Gems, GemPrice, _upgradeItem, _upgradeItem.UpgradeFree);
}
