namespace Orvella.Liftgate.IAP_v2;

/// <summary>The currencies that products are priced in, spelled as in product ids and the purchase record.</summary>
public enum ECurrencyCode
{
    unknown = 0,
    usd = 1,
    idr = 2,
}
