namespace Fennox.Services.Ads;

/// <summary>What an impression paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);
