using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Offers a pack of several things.</summary>
public sealed class UI_PackOfferPanel : UI_PanelBase
{
    public void OnPurchaseComplete() => _openCloseEvent.RaiseOnClose();
}
