/*
 * Starts the attribution service and handles its answer. InitAttribution does nothing without a
 * key; otherwise it creates a client object, copies its values into the configuration, starts the
 * service and asks for the advertising id. When the service reports an attribution,
 * OnServiceAttributionChanged stores the device id and the acquisition channel, then notifies the
 * registered listeners.
 */
using System.Globalization;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Analytics;
using Orvella.Analytics.DeviceInfo;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Analytics;

/// <summary>Starts the attribution service and keeps its answer on where the player came from.</summary>
public static class AttributionVersionHelper
{
    private const string Unattributed = "Unattributed";
    private const int SecretParts = 5;

    private static readonly LogClassPrinter Printer = new(nameof(AttributionVersionHelper), "#ee82ee");
    private static readonly SceneEvent _onChangedAttribution = new();

    /// <summary>Whether the service has answered in this run.</summary>
    public static bool IsChangedAttribution { get; private set; }

    /// <summary>
    /// Nothing here remembers an earlier run, so call it once: a second call would create another
    /// client object and start the service again.
    /// </summary>
    public static void InitAttribution()
    {
        var log = Printer.GetFuncPrinter(nameof(InitAttribution));
        log.Begin();
        if (string.IsNullOrEmpty(BuildSetting.ATTRIBUTION_KEY))
        {
            log.Stop("Key is null or empty");
            return;
        }

        _InitAttribution();
        log.End();
    }

    /// <summary>
    /// Does not itself run the action for an answer that has already come; IsChangedAttribution
    /// tells whether one has.
    /// </summary>
    public static void RegisterOnChangedAttribution(Action action) =>
        _onChangedAttribution.AddListener(action);

    public static void UnregisterOnChangedAttribution(Action action) =>
        _onChangedAttribution.RemoveListener(action);

    private static void _InitAttribution()
    {
        var client = CreateClient();
        var service = OutsideServices.Attribution;
        // Added before Start, so that the parameter is in place when the service begins its work.
        service.AddSessionCallbackParameter("app_version", Host.Version);
        service.Start(
            new AttributionConfig
            {
                AppToken = client.AppToken,
                Environment = client.Environment,
                LogLevel = client.LogLevel,
                SendInBackground = true,
                EventBuffering = client.EventBuffering,
                LaunchDeferredDeepLink = client.LaunchDeferredDeepLink,
                AppSecret = ParseSecret(BuildSetting.ATTRIBUTION_SECRET),
                AttributionChanged = OnServiceAttributionChanged,
            }
        );
        service.RequestAdvertisingId(DeviceInfoManager.SetGoogleAdId);
    }

    private static AttributionClient CreateClient()
    {
        var host = new SceneObject("Attribution");
        // Keeps the client's object alive when the scene that was active at the start is unloaded.
        host.KeepAcrossScenes();
        return host.Add(
            new AttributionClient
            {
                AppToken = BuildSetting.ATTRIBUTION_KEY,
                StartManually = false,
                Environment = BuildSetting.IS_DEV
                    ? AttributionEnvironment.Sandbox
                    : AttributionEnvironment.Production,
                LogLevel = BuildSetting.IS_DEV ? AttributionLogLevel.Info : AttributionLogLevel.Error,
            }
        );
    }

    // The service hands the secret out in the form "(1, 22, 333, 4444, 55555)".
    private static List<long>? ParseSecret(string secret)
    {
        // Spaces and brackets are stripped before the split, so the form above becomes
        // "1,22,333,4444,55555" and gives five numbers.
        var numbers = new List<long>();
        foreach (var part in secret.Replace(" ", "").Replace("(", "").Replace(")", "").Split(','))
        {
            if (!long.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                // One part that is not a whole number discards the entire secret, so a partly read
                // one is never passed to the service.
                return null;
            }

            numbers.Add(number);
        }

        // Too few or too many numbers, four or six for example, also give null.
        return numbers.Count == SecretParts ? numbers : null;
    }

    private static void OnServiceAttributionChanged(AttributionResult result)
    {
        var log = Printer.GetFuncPrinter(nameof(OnServiceAttributionChanged));
        log.Begin();
        // Set before the listeners are raised, so they already read true.
        IsChangedAttribution = true;
        DeviceInfoManager.SetAttributionId(result.DeviceId);

        // A network counts only together with a campaign: "Organic" without a campaign is stored
        // as "Unattributed" with an empty campaign. A campaign whose network is null keeps its
        // name but is also filed under "Unattributed".
        var network = string.IsNullOrEmpty(result.Campaign) ? null : result.Network;
        DeviceInstallationInfo.SetUserAcquisitionChannel(network ?? Unattributed, result.Campaign ?? "");

        log.Log("Invoke att changed listeners");
        // Comes last, so listeners find the device id and the channel already stored.
        _onChangedAttribution.Raise();
        log.End();
    }
}
