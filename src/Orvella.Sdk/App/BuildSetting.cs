/*
 * Stores the per-build values as an asset that BuildSetting.AssetPath locates. The fields hold
 * only data; the static properties of the same class read them, choose between aos and ios
 * variants and apply fallbacks. Strings and lists start empty, so a value left unfilled reads as
 * empty rather than null, and code that uses it should expect that.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Orvella.Ads;

namespace Orvella.Shell;

/// <summary>What differs from one build of the game to the next; "aos" fields are for Android, "ios" ones for the rest.</summary>
public sealed partial class BuildSetting : DataAsset
{
    [Authored]
    internal bool _dev;

    [Authored]
    internal string _code = "";

    [Authored]
    internal string _attribution = "";

    /// <summary>
    /// Used only when the settings file gives no secret of its own.
    /// </summary>
    [Authored]
    internal string _attribution_secret = "";

    [Authored]
    internal string _apple_store_id = "";

    [Authored]
    internal string _altAttributionDevKey = "";

    [Authored]
    internal string _altAttributionAppId_aos = "";

    [Authored]
    internal string _altAttributionAppId_ios = "";

    /// <summary>
    /// Left empty, it makes BuildSetting.SLACK return the default channel.
    /// </summary>
    [Authored]
    internal string _slack = "";

    [Authored]
    internal string _developerId = "";

    [Authored]
    internal List<string> _exDeveloperIds = [];

    [Authored]
    internal string _rewardedVideo_aos = "";

    [Authored]
    internal string _rewardedVideo_ios = "";

    [Authored]
    internal string _interstitial_aos = "";

    [Authored]
    internal string _interstitial_ios = "";

    [Authored]
    internal string _banner_aos = "";

    [Authored]
    internal string _banner_ios = "";

    [Authored]
    internal List<AdOptimizerConfig> _optimizer_aos = [];

    [Authored]
    internal List<AdOptimizerConfig> _optimizer_ios = [];

    [Authored]
    internal List<string> _bidfloor_interstitial_aos = [];

    [Authored]
    internal List<string> _bidfloor_interstitial_ios = [];

    [Authored]
    internal List<string> _bidfloor_reward_aos = [];

    [Authored]
    internal List<string> _bidfloor_reward_ios = [];

    [Authored]
    internal string _mrec_aos = "";

    [Authored]
    internal string _mrec_ios = "";

    /// <summary>
    /// Read on every platform, iOS included, since AUDIO_AD_APP_KEY makes no choice by platform.
    /// </summary>
    [Authored]
    internal string _audio_ad_appkey_aos = "";

    [Authored]
    internal string _audio_ad_appkey_ios = "";

    [Authored]
    internal string _audio_ad_placement_aos = "";

    [Authored]
    internal string _audio_ad_placement_ios = "";

    [Authored]
    internal string _appopen_ads_aos = "";

    [Authored]
    internal string _appopen_ads_ios = "";

    [Authored]
    internal string _mediation_appopen_ads_aos = "";

    [Authored]
    internal string _mediation_appopen_ads_ios = "";

    [Authored]
    internal Sprite? _partnerLogo;

    /// <summary>
    /// Stops App.OnWake from raising the log threshold in a release build; development builds never
    /// raise it there.
    /// </summary>
    [Authored]
    internal bool _isOnDebugLogAtReleaseMode;

    [Authored]
    internal bool _isDeployAll;

    [Authored]
    internal string _bundleId = "";

    /// <summary>
    /// Starts as true, unlike the other switches, so it is on unless the asset turns it off.
    /// </summary>
    [Authored]
    internal bool _optimizedFramePacing = true;
}
