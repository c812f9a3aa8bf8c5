namespace Fennox.Monetization;

/// <summary>An offer that is reported as a purchase.</summary>
public interface IPurchaseDetailHolder : IOfferDetailHolder
{
    ProductGroup OfferGroup { get; }
}
