namespace Fennox.Monetization;

/// <summary>The heading under which a purchase is reported.</summary>
public enum ProductGroup
{
    Undefined = 0,
    Bundle = 1,
    GemPack = 2,
    MoneyPack = 3,
    NoAds = 4,
}
