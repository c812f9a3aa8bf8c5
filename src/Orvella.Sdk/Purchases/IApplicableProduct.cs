namespace Orvella.Liftgate.IAP_v2;

/// <summary>A game's product, which knows how to grant itself.</summary>
public interface IApplicableProduct
{
    EProductName ProductName { get; }

    void ApplyProduct();
}
