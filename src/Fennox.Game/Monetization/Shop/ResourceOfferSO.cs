/*
 * Holds the authored data of one trade, which UI_CoinsBuyBox displays and carries out. The player
 * pays Price in ResourceNeeds and receives OfferAmount of ResourceToBuy: with 20 and 500, 20 of
 * the one buys 500 of the other.
 */
using Fennox.Economy;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>A trade of one resource for another.</summary>
public sealed class ResourceOfferSO : DataAsset, IPurchaseDetailHolder, IGemProductConsumer
{
    [Authored]
    internal ProductGroup _productGroup;

    [Authored]
    internal GemProductGroup _gemProductGroup;

    [Authored]
    internal string OfferName = "";

    [Authored]
    internal int OfferAmount;

    [Authored]
    internal Sprite OfferIcon = null!;

    [Authored]
    internal Resource ResourceToBuy = null!;

    [Authored]
    internal Resource ResourceNeeds = null!;

    [Authored]
    internal int Price;

    public ProductGroup OfferGroup => _productGroup;
    public GemProductGroup GemProductGroup => _gemProductGroup;
    public string OfferDetails => OfferName;
}
