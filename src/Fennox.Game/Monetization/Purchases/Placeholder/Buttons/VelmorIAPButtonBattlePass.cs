/*
 * Completing the purchase raises the tier event and gives the bundle's resources first, so
 * listeners to the later update request find both done. A product that is not a bundle still buys
 * the tier, only without resources.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Monetization;

/// <summary>Grants a tier of the reward pass, with the resources of its bundle.</summary>
public sealed class VelmorIAPButtonBattlePass : VelmorIAPButtonBase
{
    [Authored]
    internal GameEvent _requestItemDataUpdate = null!;

    [Authored]
    internal GameEvent _tierBuyGameEvent = null!;

    protected override void OnVelmorPurchaseComplete(MockProduct product)
    {
        _tierBuyGameEvent.Raise();
        (_iapProduct as IAPBundle_SO)?.GiveResources();

        button.Interactable = false;
        _priceText.Text = "PURCHASED";
        _requestItemDataUpdate.Raise();
        base.OnVelmorPurchaseComplete(product);
    }
}
