/*
 * Shows one ResourceOfferSO and carries out its trade. While enabled, it follows the amount of the
 * currency and switches the button to match. BuyCoins either hands a premium price to the
 * confirmation dialog, with ProcessPurchase as the callback, or takes the price here and calls
 * ProcessPurchase directly. Both ways end in the same grant and the same two announcements.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>The shop's box for one trade, whose button works while the player can pay.</summary>
public sealed class UI_CoinsBuyBox : Component, IPurchaseDetailHolder, IResourceOfferHolder
{
    [Authored]
    internal ResourceOfferSO _resourceBuySO = null!;

    [Authored]
    internal Button _buyButton = null!;

    [Authored]
    internal Label _offerNameText = null!;

    [Authored]
    internal Image _offerIcon = null!;

    [Authored]
    internal Label _offerAmountText = null!;

    [Authored]
    internal Image _resourceNeedsIcon = null!;

    [Authored]
    internal Label _priceText = null!;

    public event Action<Price>? OnOfferGiven;

    public IResourceOfferHolder Reference => this;
    public ProductGroup OfferGroup => _resourceBuySO.OfferGroup;
    public string OfferDetails => _resourceBuySO.OfferDetails;

    private Resource Currency => _resourceBuySO.ResourceNeeds;

    public void BuyCoins()
    {
        if (Currency.IsPremiumCurrency)
        {
            // The dialog takes the price itself.
            ConfirmationPanel.Instance.SendRequest(
                Currency,
                _resourceBuySO.Price,
                _resourceBuySO,
                ProcessPurchase
            );
            return;
        }

        // This change may raise AmountChanged, so the button can already be switched off before
        // the grant is made.
        Currency.Amount -= _resourceBuySO.Price;
        ProcessPurchase();
    }

    protected override void OnEnable()
    {
        Currency.AmountChanged += UpdateButton;
        // The event tells only of later changes, so the button is first set from the present
        // amount, including after a time disabled.
        UpdateButton(Currency.Amount);
    }

    protected override void OnStart()
    {
        _offerNameText.Text = _resourceBuySO.OfferName;
        _offerIcon.Sprite = _resourceBuySO.OfferIcon;
        _offerAmountText.Text = $"{_resourceBuySO.OfferAmount}";
        _resourceNeedsIcon.Sprite = Currency.Icon;
        _priceText.Text = $"{_resourceBuySO.Price}";
    }

    protected override void OnDisable() => Currency.AmountChanged -= UpdateButton;

    /// <summary>
    /// An exact amount is enough: at a price of 50, 49 turns the button off and 50 turns it on.
    /// </summary>
    private void UpdateButton(int amount) => _buyButton.Interactable = amount >= _resourceBuySO.Price;

    private void ProcessPurchase()
    {
        var grant = new Price(_resourceBuySO.ResourceToBuy, _resourceBuySO.OfferAmount);

        grant.Resource.Amount += grant.Amount;
        // The resource is added first, so listeners to either event find the new total.
        OnOfferGiven?.Invoke(grant);
        PurchaseEvents.RaisePurchaseSucceededEvent(this);
    }
}
