namespace Fennox.Monetization;

/// <summary>What a store would say about a product, left blank because no store is asked.</summary>
public sealed class MockProduct
{
    public ProductMetaData metadata = new();
    public ProductDefinition definition = new();
    public bool hasReceipt;
}
