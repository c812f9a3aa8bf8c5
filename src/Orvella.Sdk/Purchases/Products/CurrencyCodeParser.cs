namespace Orvella.Liftgate.IAP_v2;

/// <summary>Reads the currency in a product id, or a store's currency code, in either case.</summary>
public static class CurrencyCodeParser
{
    public static ECurrencyCode Parse(string? token) =>
        MemberName.Parse<ECurrencyCode>(token?.ToLowerInvariant()) ?? ECurrencyCode.unknown;
}
