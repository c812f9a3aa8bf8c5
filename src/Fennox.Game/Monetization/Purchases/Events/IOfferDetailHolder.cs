namespace Fennox.Monetization;

/// <summary>Something on offer that can describe itself to the analytics.</summary>
public interface IOfferDetailHolder
{
    string OfferDetails { get; }
}
