using Fennox.Content.Art;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Content.Data;

/// <summary>One thing that a video can earn.</summary>
/// <param name="Gain">Starts with a plus sign, by which the offer's card knows what to colour.</param>
/// <param name="Gained">What there is more of.</param>
public sealed record OfferKind(
    RVType Type,
    RVAreaType Area,
    PickupKind Prize,
    string Name,
    string Gain,
    string Gained,
    ERewardedPlacement Placement,
    ERewardedPlacement SidePlacement
);
