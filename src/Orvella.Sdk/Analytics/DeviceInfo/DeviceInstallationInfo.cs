/*
 * Holds the installation record in memory, loaded from a JSON file on first use through Info and
 * created anew if no usable file exists. Changes replace the record through Store, which saves at
 * once. Nested calls enter the lock again, such as RecordAccessDate to Store to SaveInfo to Info,
 * which the thread that holds it may do. Days are counted as UTC dates.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;

namespace Orvella.Analytics.DeviceInfo;

/// <summary>When the app was installed, on which UTC days it ran, and what brought the player. Safe on any thread.</summary>
public static class DeviceInstallationInfo
{
    private const string InfoFileName = "device_installation_info.json";

    // Older versions stored the network and the campaign as one text, such as "Some Network my_campaign".
    private static readonly Regex CombinedChannel = new(
        @"^(?<Platform>.+?)\s+(?=\S*?_[^ ]+\s*)(?<Detail>.+)$"
    );

    private static readonly Lock Gate = new();
    private static DeviceInstallationInfoData? _info;
    private static DateTime _lastCheckedDate;

    /// <summary>In UTC.</summary>
    public static DateTime InstallationDate => ToUtc(Info.installationDate);

    public static IReadOnlyList<string> AccessedDates => Info.accessedDates ?? [];
    public static string? UserAcquisitionChannel => Info.userAcquisitionChannel;
    public static string? UserAcquisitionCampaign => Info.userCampaign;

    private static DeviceInstallationInfoData Info
    {
        get
        {
            lock (Gate)
            {
                if (_info is null)
                {
                    LoadInfo();
                }

                return _info!;
            }
        }
    }

    /// <summary>
    /// Adds today once, however often it is called on that day. The list is copied rather than
    /// extended, so a caller that holds the old one sees no change.
    /// </summary>
    public static void RecordAccessDate()
    {
        var today = WireText.Day(WallClock.UtcNow);
        lock (Gate)
        {
            if (!AccessedDates.Contains(today))
            {
                Store(Info with { accessedDates = [.. AccessedDates, today] });
            }
        }
    }

    /// <summary>
    /// Only the date parts count: installed at 23:50 and asked at 00:10 the next day, the answer is
    /// 1.
    /// </summary>
    public static int GetDaysSinceInstallation()
    {
        var today = WallClock.UtcNow.Date;
        var installed = InstallationDate.Date;
        lock (Gate)
        {
            if (today > _lastCheckedDate)
            {
                _lastCheckedDate = today;
                SaveInfo();
            }
        }

        return (today - installed).Days;
    }

    /// <summary>The days on which the player came back, so 0 on the first.</summary>
    public static int GetActiveDaysCount() => AccessedDates.Count - 1;

    /// <summary>Takes each of the two only while none is known.</summary>
    public static void SetUserAcquisitionChannel(string? channel, string? campaign)
    {
        lock (Gate)
        {
            // "Unknown" counts as no channel, though not as no campaign; a field that is already
            // known keeps its value.
            var takesChannel = UserAcquisitionChannel is null or "" or "Unknown";
            var takesCampaign = UserAcquisitionCampaign is null or "";
            if (takesChannel || takesCampaign)
            {
                Store(
                    Info with
                    {
                        userAcquisitionChannel = takesChannel ? channel : UserAcquisitionChannel,
                        userCampaign = takesCampaign ? campaign : UserAcquisitionCampaign,
                    }
                );
            }
        }
    }

    /// <summary>Without a usable file, the installation counts from now.</summary>
    public static void LoadInfo()
    {
        lock (Gate)
        {
            _lastCheckedDate = WallClock.UtcNow.Date;
            // The last callback parses the stored date, and DateTime.Parse throws on text that is
            // no date.
            var stored = JsonStore.Load<DeviceInstallationInfoData>(
                InfoFileName,
                reason => Log.Error("Failed to load device installation info: " + reason),
                info => ToUtc(info.installationDate)
            );
            if (stored is null)
            {
                // Saved at once, so that later runs find this date instead of starting again.
                Store(new(null, null, WireText.RoundTrip(WallClock.UtcNow), []));
                return;
            }

            // The split and the removal of repeated days happen in memory and reach the file with
            // the next save.
            _info = SplitCombinedChannel(stored) with
            {
                accessedDates = stored.accessedDates?.Distinct().ToList(),
            };
        }
    }

    public static void SaveInfo()
    {
        lock (Gate)
        {
            JsonStore.Save(
                InfoFileName,
                Info,
                reason => Log.Error("Failed to save device installation info: " + reason)
            );
        }
    }

    private static void Store(DeviceInstallationInfoData info)
    {
        // Set before saving, because SaveInfo reads Info, which would load again while this is
        // null and, with no file, come back here without end.
        _info = info;
        SaveInfo();
    }

    /// <summary>
    /// "Some Network my_campaign" splits before the first later word that has an underscore with
    /// text after it, giving "Some Network" and "my_campaign"; "Organic" stays whole. A known
    /// campaign stops the split.
    /// </summary>
    private static DeviceInstallationInfoData SplitCombinedChannel(DeviceInstallationInfoData info)
    {
        if (
            !string.IsNullOrEmpty(info.userCampaign)
            || CombinedChannel.Match(info.userAcquisitionChannel ?? "") is not { Success: true } match
        )
        {
            return info;
        }

        return info with
        {
            userAcquisitionChannel = match.Groups["Platform"].Value,
            userCampaign = match.Groups["Detail"].Value,
        };
    }

    /// <summary>
    /// Text without an offset is read as UTC, and text with one is converted: 02:00+09:00 becomes
    /// 17:00 of the day before.
    /// </summary>
    private static DateTime ToUtc(string text) =>
        DateTime.Parse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );

    private sealed record DeviceInstallationInfoData(
        string? userAcquisitionChannel,
        string? userCampaign,
        string installationDate,
        IReadOnlyList<string>? accessedDates
    );
}
