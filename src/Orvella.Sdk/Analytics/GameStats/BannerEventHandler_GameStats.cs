/*
 * Follows the shared mapping except for Show, which yields null, so a banner's showing is not
 * sent.
 */
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports banners to the game-stats service.</summary>
public sealed class BannerEventHandler_GameStats() : AdsEventHandler_GameStats(TrackedAdType.Banner)
{
    protected override TrackedAdAction? ActionOf(EAdOperation operation) =>
        operation == EAdOperation.Show ? null : base.ActionOf(operation);
}
