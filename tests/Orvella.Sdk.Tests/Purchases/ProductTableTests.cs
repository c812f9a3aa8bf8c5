/*
 * Checks how product ids are parsed into the static product table and how a pre-discount price is
 * worked out. An id is read as a prefix ending in "fennox", then category, currency, name and an
 * optional extra part, with the price after the underscore. TryAddItemToSet either files the item
 * under its category or logs one reason and leaves the table as it was.
 */
using Orvella.Liftgate.IAP_v2;
using Orvella.Purchases;

namespace Orvella.Tests.Purchases;

public class ProductTableTests : EngineTest
{
    [Theory]
    [InlineData("fennox.non.usd.noadspack_6.99", EProductCategory.Nonconsumable)]
    [InlineData("velmor.zeb4.fennox.sub.USD.noadspack.extra_0.33", EProductCategory.Subscription)]
    public void A_well_formed_id_gives_an_item(string id, EProductCategory category)
    {
        Assert.True(DataBase.TryAddItemToSet(new(id, "token1"), out _));
        Assert.True(DataBase.TryGetItem(category, EProductName.NoAds_Package, out _));
    }

    /// <summary>
    /// Each row breaks one part of an otherwise good id, so the logged reason shows which check
    /// refused it.
    /// </summary>
    [Theory]
    [InlineData("non.usd.noadspack_6.99", "invalid product id.")]
    [InlineData("fennox.non.usd.noadspack", "not found price infomation.")]
    [InlineData("fennox.non.usd.noadspack_6.990", "failed to parse price. priceStr: 6.990")]
    [InlineData("fennox.non.usd.noadspack_x.99", "failed to parse price. priceStr: x.99")]
    [InlineData("fennox.non.usd_6.99", "invlaid infomation. infomation: non.usd")]
    [InlineData("fennox.NON.usd.noadspack_6.99", "invlaid product category. category: NON")]
    [InlineData("fennox.non.1.noadspack_6.99", "not supported currency code. code: 1")]
    [InlineData("fennox.non.usd.gems_6.99", "invalid product name. name: gems")]
    public void A_malformed_id_is_left_out_with_its_reason(string id, string reason)
    {
        Assert.False(DataBase.TryAddItemToSet(new(id, "token1"), out _));
        ExpectError(reason);
        // A category that has received no item gives null, not an empty enumerator.
        Assert.Null(DataBase.GetAllItemEnumerator(EProductCategory.Nonconsumable));
    }

    /// <summary>
    /// The base is price / (1 - percent / 100), then rounded by currency: 6.99 / 0.5 = 13.98
    /// becomes 13.99, 480 / 0.7 = 685.7 becomes 680.
    /// </summary>
    [Theory]
    [InlineData("USD", 6.99, 50, "USD 13.99")]
    [InlineData("JPY", 480, 30, "JPY 680")]
    [InlineData("KRW", 12345, 0, "KRW 12300")]
    [InlineData("SGD", 5, 50, "SGD 10.98")]
    public void A_price_before_discount_is_rounded_in_its_currencys_manner(
        string code,
        decimal price,
        float percent,
        string text
    ) => Assert.Equal(text, IapManager.CalcFakePrice(code, price, percent));
}
