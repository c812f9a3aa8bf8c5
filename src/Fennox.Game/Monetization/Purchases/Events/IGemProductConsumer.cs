namespace Fennox.Monetization;

/// <summary>Something that is bought with premium currency.</summary>
public interface IGemProductConsumer : IOfferDetailHolder
{
    GemProductGroup GemProductGroup { get; }
}
