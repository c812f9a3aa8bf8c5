using Fennox.Services.Ads;

namespace Orvella.Ads;

/// <summary>An optimizer unit that holds interstitials.</summary>
public sealed class AdOptimizerInterstitial_Mediation(AdOptimizerConfig config)
    : AdOptimizerUnit(config, AdFormat.Interstitial, MediationOptimizerAdapter.LogType.I);
