using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports interstitials to the game-stats service.</summary>
public sealed class InterstitialEventHandler_GameStats()
    : AdsEventHandler_GameStats(TrackedAdType.Interstitial);
