namespace Fennox.Monetization;

/// <summary>A product's identity in a store.</summary>
public sealed class ProductDefinition
{
    public string id = "";
}
