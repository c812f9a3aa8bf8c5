using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>No ads, with resources that come only with the purchase itself and not with a restore.</summary>
public sealed class ProductPremiumPack : ProductNoAds, IResourceOfferHolder
{
    [Authored]
    internal Price[] _resources = [];

    public event Action<Price>? OnOfferGiven;

    public IResourceOfferHolder Reference => this;

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        GiveResources(_resources, OnOfferGiven);
    }
}
