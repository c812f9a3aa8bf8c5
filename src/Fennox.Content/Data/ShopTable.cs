/*
 * Describes the shop's offers: money for gems, packs of gems, a bundle, and the prices of a gift
 * and a video reward. Trade and GemPack fill in the fields that their kinds of offer share. Each
 * property builds new objects when read, so callers should not rely on getting the same instance
 * twice.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Monetization;

namespace Fennox.Content.Data;

/// <summary>What a level's shop offers, apart from the store's products.</summary>
public sealed class ShopTable(GameAssets assets, int priceScale)
{
    public const float VideoCooldownSeconds = 300f;

    public Price Gift => new(Gems, 20);

    public PackItem VideoReward => new(Gems, 5);

    // csharpier-ignore
    public ResourceOfferSO[] MoneyOffers =>
    [
        Trade("Wad",   gems: 10, money: 450,  assets.Icons.Money),
        Trade("Stack", gems: 25, money: 1200, assets.Icons.MoneyPile),
        Trade("Sack",  gems: 60, money: 3000, assets.Icons.MoneyBag),
    ];

    // csharpier-ignore
    public IAPResource_SO[] GemPacks =>
    [
        GemPack("gems-small",  "Pinch", 25,  assets.Icons.Gem),
        GemPack("gems-medium", "Heap",  80,  assets.Icons.GemPile),
        GemPack("gems-large",  "Chest", 200, assets.Icons.Chest),
    ];

    /// <summary>The middle pack, doubled.</summary>
    public IAPResource_SO GemDeal => GemPack("gems-deal", "Gem deal", 160, assets.Icons.GemPile);

    /// <summary>
    /// The third item has no resource and an amount of 0, only a label, so code that goes through
    /// the items must expect a null resource. The money is scaled, the gems are not.
    /// </summary>
    public IAPBundle_SO Pack =>
        new()
        {
            Name = "Royal pack",
            ProductId = "royal-pack",
            Icon = assets.Icons.Crown,
            _items =
            [
                new(Gems, 100),
                new(assets.Currencies.Money, 1500 * priceScale),
                new(null, 0, "No ads"),
            ],
        };

    private Resource Gems => assets.Currencies.Gems;

    /// <summary>
    /// Scales the money but not the price in gems: at a priceScale of 2, "Stack" gives 2400 for the
    /// same 25 gems.
    /// </summary>
    private ResourceOfferSO Trade(string name, int gems, int money, Sprite icon) =>
        new()
        {
            Name = name,
            OfferName = name,
            OfferIcon = icon,
            ResourceToBuy = assets.Currencies.Money,
            OfferAmount = money * priceScale,
            ResourceNeeds = Gems,
            Price = gems,
            _productGroup = ProductGroup.MoneyPack,
            _gemProductGroup = GemProductGroup.MoneyPack,
        };

    /// <summary>
    /// The id names the product in the store and must differ for each pack; the deal has its own,
    /// although it shares the middle pack's icon.
    /// </summary>
    private IAPResource_SO GemPack(string id, string name, int amount, Sprite icon) =>
        new()
        {
            ProductId = id,
            Name = name,
            Icon = icon,
            Resource = Gems,
            Amount = amount,
        };
}
