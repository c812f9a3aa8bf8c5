namespace Fennox.Monetization;

/// <summary>Shows the store's price for any product.</summary>
public sealed class IAPButtonSetupperBasic : IAPButtonSetupper<Product>;
