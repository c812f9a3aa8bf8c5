/*
 * Closes the panel through its open-close event, whether the player declines or buys.
 */
using Fennox.Interface;

namespace Fennox.Monetization;

/// <summary>Offers the no-ads pack.</summary>
public sealed class UI_RemoveAdsPanel : UI_PanelBase
{
    public void OnClickLater() => _openCloseEvent.RaiseOnClose();

    public void OnPurchaseComplete() => _openCloseEvent.RaiseOnClose();
}
