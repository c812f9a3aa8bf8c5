using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Offers gems at a discount.</summary>
public sealed class UI_DiscountGemOfferPanel : UI_PanelBase
{
    public void OnPurchaseComplete() => _openCloseEvent.RaiseOnClose();
}
