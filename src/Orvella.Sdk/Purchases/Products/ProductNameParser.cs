namespace Orvella.Liftgate.IAP_v2;

/// <summary>Reads the name in a product id.</summary>
public static class ProductNameParser
{
    public static EProductName Parse(string? token) =>
        token == "noadspack" ? EProductName.NoAds_Package : EProductName.Unknown;
}
