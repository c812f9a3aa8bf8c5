namespace Fennox.Monetization;

/// <summary>A product whose button knows what it grants.</summary>
public sealed class IAPSimpleProduct_SO : VelmorIAPProductBase_SO;
