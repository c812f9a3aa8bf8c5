using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Grants a bundle's resources and, with every bundle, the end of interrupting ads.</summary>
public sealed class VelmorIAPButtonBuyBundle : VelmorIAPButtonBase
{
    /// <summary>In the order of the bundle's items.</summary>
    [Authored]
    internal OfferedItemHelper[] _itemsHelpers = [];

    [Authored]
    internal Sprite? _noAdsIcon;

    private IAPBundle_SO? Pack => _iapProduct as IAPBundle_SO;

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var (item, helper) in (Pack?.Items ?? []).Zip(_itemsHelpers))
        {
            var (icon, amount) = item.Resource is null ? (_noAdsIcon, 0) : (item.Resource.Icon, item.Amount);
            helper.RaiseInitialized(icon, amount, item.Prefix, item.Sufix);
        }
    }

    protected override void OnVelmorPurchaseComplete(MockProduct product)
    {
        base.OnVelmorPurchaseComplete(product);
        MonetizationDataCenter.AreInterruptingAdsDisabled = true;
        Pack?.GiveResources();
    }
}
