namespace Fennox.Services.Store;

/// <summary>A product that the app wants to sell.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);
