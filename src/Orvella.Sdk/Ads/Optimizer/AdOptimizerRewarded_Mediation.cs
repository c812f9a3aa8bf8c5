using Fennox.Services.Ads;

namespace Orvella.Ads;

/// <summary>An optimizer unit that holds rewarded videos.</summary>
public sealed class AdOptimizerRewarded_Mediation(AdOptimizerConfig config)
    : AdOptimizerUnit(config, AdFormat.Rewarded, MediationOptimizerAdapter.LogType.R);
