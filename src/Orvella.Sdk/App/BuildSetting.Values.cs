/*
 * Gives the rest of the SDK its view of the build's settings. The properties read the BuildSetting
 * asset through singleton, which loads it on first use, and ForPlatform picks between the Android
 * value and the other one. The chat channel and the attribution secret have a fallback, and the
 * backend address comes from OutsideServices.Settings instead of the asset. Nothing is copied, so
 * the lists handed out are the asset's own.
 */
using Fennox.Engine;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Ads;

namespace Orvella.Shell;

public sealed partial class BuildSetting
{
    /// <summary>
    /// Must match where the asset lies in the library; if nothing is found there, the settings fall
    /// back to the fields' defaults without a message here.
    /// </summary>
    public const string AssetPath = "Orvella/BuildSetting";

    /// <summary>The folder of the static sheets on the backend.</summary>
    internal const string BackendPath = "/statics";

    private const string AttributionSecretName = "attribution";
    private const string DefaultChatChannel = "error-reports";

    /// <summary>
    /// Filled by the first successful load. A load that finds nothing leaves it null, so the next
    /// read tries again and meanwhile gets a new object with default values.
    /// </summary>
    private static BuildSetting? _instance;

    /// <summary>Switches on every developer aid of the SDK.</summary>
    public static bool IS_DEV => Host.IsDevelopmentBuild;

    public static bool IS_DeployAll => true;

    /// <summary>Empty while no backend is configured.</summary>
    public static string BACKEND_URL =>
        OutsideServices.Settings.AddressOf(Endpoint.Backend) is { } address
            ? address.TrimEnd('/') + BackendPath
            : "";

    /// <summary>Taken from the settings file when that has one, so that no secret need be built in.</summary>
    public static string ATTRIBUTION_SECRET =>
        OutsideServices.Settings.Secret(AttributionSecretName) is { Length: > 0 } secret
            ? secret
            : singleton._attribution_secret;

    /// <summary>
    /// An asset with no channel, whether null or empty, gives error-reports.
    /// </summary>
    public static string SLACK => singleton._slack is { Length: > 0 } channel ? channel : DefaultChatChannel;

    public static string CODE => singleton._code;
    public static string ATTRIBUTION_KEY => singleton._attribution;
    public static string APPLE_STORE_ID => singleton._apple_store_id;
    public static string ALT_ATTRIBUTION_DEV_KEY => singleton._altAttributionDevKey;
    public static string DEVELOPER_ID => singleton._developerId;
    /// <summary>
    /// A caller that adds to this list changes it for every later reader.
    /// </summary>
    public static List<string> EX_DEVELOPER_IDS => singleton._exDeveloperIds;
    public static Sprite? PartnerLogo => singleton._partnerLogo;
    public static string BundleId => singleton._bundleId;
    /// <summary>
    /// Stays true without the asset, because the field itself starts as true.
    /// </summary>
    public static bool IS_OPTIMIZED_FRAME_PACING => singleton._optimizedFramePacing;
    /// <summary>
    /// When off, App.OnWake raises a release build's log threshold to Error.
    /// </summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => singleton._isOnDebugLogAtReleaseMode;

    // The audio-ad service uses the same ids on every platform.
    public static string AUDIO_AD_APP_KEY => singleton._audio_ad_appkey_aos;
    public static string AUDIO_AD_PLACEMENT_ID => singleton._audio_ad_placement_aos;

    public static string REWARDED_AD_ID =>
        ForPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);
    public static string INTERSTITIAL_AD_ID =>
        ForPlatform(singleton._interstitial_aos, singleton._interstitial_ios);
    public static string BANNER_AD_ID => ForPlatform(singleton._banner_aos, singleton._banner_ios);
    public static string MREC_AD_ID => ForPlatform(singleton._mrec_aos, singleton._mrec_ios);
    public static string APPOPEN_AD_ID => ForPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);
    public static string MEDIATION_APPOPEN_AD_ID =>
        ForPlatform(singleton._mediation_appopen_ads_aos, singleton._mediation_appopen_ads_ios);
    public static string ALT_ATTRIBUTION_APP_ID =>
        ForPlatform(singleton._altAttributionAppId_aos, singleton._altAttributionAppId_ios);
    public static List<AdOptimizerConfig> OPTIMIZER_ADS =>
        ForPlatform(singleton._optimizer_aos, singleton._optimizer_ios);
    public static List<string> BIDFLOOR_INTERSTITIAL_AD_IDS =>
        ForPlatform(singleton._bidfloor_interstitial_aos, singleton._bidfloor_interstitial_ios);
    public static List<string> BIDFLOOR_REWARD_AD_IDS =>
        ForPlatform(singleton._bidfloor_reward_aos, singleton._bidfloor_reward_ios);

    /// <summary>Without the asset, every value is empty.</summary>
    private static BuildSetting singleton =>
        (_instance ??= AssetLibrary.Load<BuildSetting>(AssetPath)) ?? new();

    /// <summary>
    /// Android gets the first value and every other platform, not only iOS, the second.
    /// </summary>
    private static T ForPlatform<T>(T android, T other) =>
        Host.Platform == PlatformKind.Android ? android : other;
}
