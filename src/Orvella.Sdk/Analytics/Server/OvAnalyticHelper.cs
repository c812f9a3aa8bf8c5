/*
 * Builds the typed rows of the server log at the moment of the event. Each Log overload gathers
 * its record, adds its own columns and passes it to the Logger overload for that type, provided
 * that DeviceInfoManager.IsVaildBuildVersion() agrees. Ad and purchase rows start from
 * CollectBasicInfo, which needs a started SessionTimeTracker, whereas the frame-rate row is filled
 * on its own. SetAbStatus leaves its result in two static texts, which CollectBasicInfo copies
 * into later records.
 */
using System.Runtime.InteropServices;
using Fennox.Engine;
using Fennox.Engine.Timing;
using Orvella.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Analytics.Server;
using Orvella.Analytics.Server.Model;
using Orvella.Analytics.Session;
using Orvella.Shell;

namespace Orvella.Core.AnalyticsV2.Handlers;

/// <summary>Fills in the records of the server log, and hands over those of a build that may write to it.</summary>
public static partial class OvAnalyticHelper
{
    // The names of both enumerations are sent as they are.
    public enum AdFormat
    {
        reward,
        interstitial,
    }

    public enum ItemCategory
    {
        inapp,
        subscription,
    }

    /// <summary>
    /// Sent both in the envelope that Logger.Log puts around a post and in the api_v column of the
    /// rows. A row stacked on disk by an earlier build keeps the number it was written with, so the
    /// two can differ within one post.
    /// </summary>
    public const int API_VERSION = 241210;

    private const string Os = "android";

    /// <summary>
    /// Null until SetAbStatus is called; CollectBasicInfo then sends "off" and an empty config.
    /// </summary>
    private static string? _abStatus;
    private static string? _abConfig;

    /// <summary>
    /// The last call wins: ("price", "b") makes later rows carry "on" and "price_b". Records
    /// collected before the call keep their old values.
    /// </summary>
    public static void SetAbStatus(string abTestKey, string abTestValue) =>
        (_abStatus, _abConfig) = ("on", $"{abTestKey}_{abTestValue}");

    /// <exception cref="InvalidOperationException">The session tracker has not started.</exception>
    public static T CollectBasicInfo<T>()
        where T : BaseData, new() =>
        new()
        {
            // The values are read now, not when the post leaves, so a row that waits in a
            // RecordStack still describes the time of its event. The casts below cut play time to
            // whole seconds.
            date = WireText.Day(WallClock.UtcNow),
            install_date = WireText.Day(DeviceInstallationInfo.InstallationDate),
            country = DeviceInfoManager.CountryCode,
            cohort = DeviceInstallationInfo.GetDaysSinceInstallation(),
            cohort_play = DeviceInstallationInfo.GetActiveDaysCount(),
            user_id = User.BACKEND_UID,
            os = Os,
            session_count = SessionTimeTracker.GetSessionCount(),
            version = DeviceInfoManager.BuildVersion,
            playtime_user = (int)SessionTimeTracker.GetUserTotalPlayTimeSeconds(),
            playtime_device = (int)SessionTimeTracker.GetTotalPlayTimeSeconds(),
            lv_current = User.CurStage,
            lv_max = User.Stage,
            stage_current = User.CurStage,
            stage_max = User.Stage,
            ab_status = _abStatus ?? "off",
            ab_config = _abConfig ?? "",
            dynamic_tier = 0,
            bundle_id = Host.PackageId,
            campaign = DeviceInstallationInfo.UserAcquisitionCampaign,
            traffic_source = DeviceInstallationInfo.UserAcquisitionChannel,
            device_id = DeviceInfoManager.DeviceId,
            api_v = API_VERSION,
            adjust_id = DeviceInfoManager.AttributionId,
        };

    /// <summary>Logs a paid ad impression.</summary>
    public static void Log(
        AdFormat ad_format,
        string? placement,
        string? ad_unit_id,
        string? network,
        string? ad_placement,
        string? waterfall,
        double revenue
    )
    {
        var record = CollectBasicInfo<IaaData>();
        record.ad_format = ad_format.ToString();
        record.placement = placement;
        record.ad_unit_id = ad_unit_id;
        // The build reports its os as "android", so the idfa column carries the Google advertising
        // id.
        record.idfa = DeviceInfoManager.GoogleAdId;
        record.network = network;
        record.ad_placement = ad_placement;
        record.waterfall = waterfall;
        // A float keeps about seven significant digits, so a revenue of 0.0123456789 goes out as
        // roughly 0.01234568.
        record.revenue = (float)revenue;
        if (DeviceInfoManager.IsVaildBuildVersion())
        {
            // This overload stacks the row: it waits on disk until the tenth ad row completes a
            // post.
            Logger.Log(record);
        }
    }

    /// <summary>Logs a purchase, which the profile has counted already.</summary>
    public static void Log(ItemCategory category, string productId, float price)
    {
        var record = CollectBasicInfo<IapData>();
        record.category = category.ToString();
        record.pid = productId;
        record.price = price;
        // The profile has to count the purchase before this call, so that a first purchase is sent
        // as 1 and not 0.
        record.count = User.PurchaseCount;
        if (DeviceInfoManager.IsVaildBuildVersion())
        {
            // A purchase is not stacked; Logger queues it as a post of its own.
            Logger.Log(record);
        }
    }

    /// <summary>Logs a window of frame-rate measurement.</summary>
    public static void Log(int playtime, float minFps, float maxFps, float avgFps)
    {
        // The rates are cut, not rounded, to whole frames: 59.9 becomes 59.
        var record = new PfData
        {
            date = WireText.Day(WallClock.UtcNow),
            bundle_id = Host.PackageId,
            os = Os,
            version = DeviceInfoManager.BuildVersion,
            country = DeviceInfoManager.CountryCode,
            min_fps = (int)minFps,
            avg_fps = (int)avgFps,
            max_fps = (int)maxFps,
            screen_width = Screen.Width,
            screen_height = Screen.Height,
            device_model = Host.DeviceModel,
            os_version = RuntimeInformation.OSDescription,
            playtime = playtime,
            lv_current = User.CurStage,
            api_v = API_VERSION,
        };
        if (DeviceInfoManager.IsVaildBuildVersion())
        {
            Logger.Log(record);
        }
    }
}
