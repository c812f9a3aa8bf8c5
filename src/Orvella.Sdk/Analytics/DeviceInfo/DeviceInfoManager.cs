/*
 * Keeps one immutable record of device facts in memory and in a JSON file. Initialize loads the
 * file, fills in a missing device id or system, and then either reports completion at once, if a
 * country code is stored, or starts a background lookup that reports when it ends. The setters and
 * a successful lookup go through Store, which swaps the record and saves it under the lock.
 * Readers take the current record without the lock.
 */
using System.Runtime.InteropServices;
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Web;
using Orvella.Shell;

namespace Orvella.Analytics.DeviceInfo;

/// <summary>What analytics knows of the device: its country, its ids and its system. Safe on any thread.</summary>
public static class DeviceInfoManager
{
    private const string InfoFileName = "device_info.json";
    private const string UnknownCountry = "Unknown";

    private static readonly Lock Gate = new();

    // Replaced whole under the lock, so that readers need none.
    private static volatile DeviceInfoData _info = new();
    private static Action? _onInitialized;

    /// <summary>None until the first lookup has ended, and "Unknown" if it failed.</summary>
    public static string? CountryCode => _info.countryCode;

    public static string? DeviceId => _info.deviceId;
    public static string? OperatingSystem => _info.operatingSystem;
    public static string? GoogleAdId => _info.googleAdId;
    public static string? AttributionId => _info.adjustId;
    public static string BuildVersion => Host.Version;

    /// <param name="onInitialized">Runs once the country is settled: at once, or on the thread that looks it up.</param>
    public static void Initialize(Action? onInitialized = null)
    {
        // Set before the lookup starts, so that its thread finds the callback however soon it
        // ends.
        _onInitialized = onInitialized;
        LoadInfo();
        InitializeValues();
        if (IsCountryCode(CountryCode))
        {
            CheckInitializationCompletion();
            return;
        }

        StartFetchCountryCodeThread();
    }

    /// <summary>Whether this is a development build or a release, whose version has the form x.y.0.</summary>
    public static bool IsVaildBuildVersion() => BuildSetting.IS_DEV || BuildVersion.Split('.') is [_, _, "0"];

    public static void SetGoogleAdId(string? googleAdId) =>
        Store(info => info with { googleAdId = googleAdId });

    public static void SetAttributionId(string? adId)
    {
        if (!string.IsNullOrEmpty(adId))
        {
            Store(info => info with { adjustId = adId });
        }
    }

    public static void LoadInfo()
    {
        lock (Gate)
        {
            // When the load yields null, the record in memory stays as it is.
            _info =
                JsonStore.Load<DeviceInfoData>(
                    InfoFileName,
                    reason => Log.Error("Failed to load device info: " + reason)
                ) ?? _info;
        }
    }

    public static void SaveInfo()
    {
        lock (Gate)
        {
            JsonStore.Save(InfoFileName, _info, reason => Log.Error("Failed to save device info: " + reason));
        }
    }

    /// <summary>
    /// Stored values win: the host's are taken only for a field that is null or empty, so a saved
    /// device id stays the same from run to run.
    /// </summary>
    private static void InitializeValues() =>
        Store(info =>
            info with
            {
                deviceId = string.IsNullOrEmpty(info.deviceId) ? Host.DeviceId : info.deviceId,
                operatingSystem = string.IsNullOrEmpty(info.operatingSystem)
                    ? RuntimeInformation.OSDescription
                    : info.operatingSystem,
            }
        );

    private static void StartFetchCountryCodeThread() =>
        BackgroundThread.Start("Country lookup", FetchCountryCodeFromApi);

    private static void FetchCountryCodeFromApi(CancellationToken quitting)
    {
        var reply = OutsideServices.Web.Send(WebRequest.Get(Endpoint.CountryLookup, "/country"), quitting);
        // On quitting, this throws before the reply is judged, so a cut-off request is not
        // recorded as a failed lookup and the callback does not run.
        quitting.ThrowIfCancellationRequested();

        // A hotspot's login page is a successful reply too.
        var code = reply.Text.Trim();
        if (reply.IsSuccess && IsCountryCode(code))
        {
            Store(info => info with { countryCode = code });
            Log.Info("Country code fetched and saved: " + code);
        }
        else
        {
            Log.Error("Error fetching country code: " + (reply.Error ?? "The reply is not a country code."));
            lock (Gate)
            {
                // Not saved here. Should a later Store write it to disk, "Unknown" still fails
                // IsCountryCode, so the next Initialize looks the country up again.
                _info = _info with { countryCode = UnknownCountry };
            }
        }

        CheckInitializationCompletion();
    }

    /// <summary>
    /// Takes the callback and clears it in one atomic step, so that no two callers run the same
    /// one.
    /// </summary>
    private static void CheckInitializationCompletion() =>
        Interlocked.Exchange(ref _onInitialized, null)?.Invoke();

    private static bool IsCountryCode(string? text) => text is { Length: 2 } && text.All(char.IsAsciiLetter);

    /// <summary>
    /// The change is applied to the record as it stands under the lock, so two threads that set
    /// different fields both keep their values. SaveInfo enters the lock again, which Lock allows
    /// its own thread.
    /// </summary>
    private static void Store(Func<DeviceInfoData, DeviceInfoData> change)
    {
        lock (Gate)
        {
            _info = change(_info);
            SaveInfo();
        }
    }

    private sealed record DeviceInfoData(
        string? countryCode = null,
        string? deviceId = null,
        string? operatingSystem = null,
        string? googleAdId = null,
        string? adjustId = null
    );
}
