/*
 * Supplies the bidding ids for the platform the app runs on. Instance loads the asset on first use
 * and keeps it, and the id properties read through CurPlatform on each access, so callers need no
 * platform check.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;

namespace Orvella.Ads;

/// <summary>The header-bidding ids of each platform. An empty id switches that pre-bid off.</summary>
public sealed class PrebidSetting : DataAsset
{
    public const string AssetPath = "Orvella/PrebidSetting";

    /// <summary>
    /// The empty fallback is kept as well, so a missing asset is not looked up again on each
    /// access.
    /// </summary>
    private static PrebidSetting? _instance;

    [Authored]
    internal PlatformInfo _aosPlatformInfo = new();

    [Authored]
    internal PlatformInfo _iosPlatformInfo = new();

    /// <summary>Without the asset, every id is empty.</summary>
    public static PrebidSetting Instance =>
        _instance ??= AssetLibrary.Load<PrebidSetting>(AssetPath) ?? new();

    /// <summary>
    /// Any platform other than Android gets the iOS ids.
    /// </summary>
    public PlatformInfo CurPlatform =>
        Host.Platform == PlatformKind.Android ? _aosPlatformInfo : _iosPlatformInfo;

    public string AppId => CurPlatform.Id;
    public string BannerSlotId => CurPlatform.SlotIds.Banner;
    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;
    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed record PlatformInfo(string Id = "")
    {
        /// <summary>
        /// Starts as an empty record, so an unfilled platform yields empty ids instead of a null
        /// reference.
        /// </summary>
        public SlotIds SlotIds { get; init; } = new();
    }

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");
}
