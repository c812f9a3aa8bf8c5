/*
 * Brings the A/B service up and copies its remote values into the configuration records in memory.
 * Init has to find the template asset, or the service is not started. UpdateRemoveConfig waits
 * until the service's values are current, then Refresh overwrites the records that differ, reports
 * the running test to analytics and returns whether anything changed. Every remote value passes
 * through CleanValueOf before it is compared or stored.
 */
using System.Text.RegularExpressions;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Orvella.Core.AnalyticsV2.Handlers;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Analytics;

/// <summary>Starts the A/B service and lays its values over the remote configuration that the app shipped with.</summary>
public static class ABTestHelper
{
    public const string TemplatePath = "ABService";

    /// <summary>The value under this key is the key of the test that is running.</summary>
    private const string RunningTestKey = "AB_TEST";

    private const string RemoteUpdate = "RemoteConfigUpdate";

    /// <summary>
    /// Matches what is to be removed. Inside the brackets, +-= is a range from + to =, which covers
    /// the hyphen and the digits too. Spaces, quotes and square brackets are not listed, so "10,
    /// 20" becomes "10,20".
    /// </summary>
    private static readonly Regex UnwantedCharacters = new("[^a-zA-Z0-9,./<>?;:~!@#$%^&*()_+-=`]");

    private static readonly LogClassPrinter Printer = new(nameof(ABTestHelper), "#ee82ee");

    public static bool IsInited => OutsideServices.AbTests.IsInitialized;

    public static void Init()
    {
        var log = Printer.GetFuncPrinter(nameof(Init));
        log.Begin();
        if (AssetLibrary.Load<Template>(TemplatePath) is not { } template)
        {
            log.Error($"Failed to load the template \"{TemplatePath}\".");
            return;
        }

        // The copy is made to outlive scene changes before the service starts.
        template.Copy().KeepAcrossScenes();
        OutsideServices.AbTests.Initialize();
        log.End($"result: {IsInited}");
    }

    /// <summary>Refreshes the remote configuration, and calls back with whether any value changed.</summary>
    public static void UpdateRemoveConfig(Action<bool>? doneCallback)
    {
        var log = Printer.GetFuncPrinter(nameof(UpdateRemoveConfig));
        log.Begin();
        log.Call(RemoteUpdate);
        OutsideServices.AbTests.WhenRemoteValuesAreCurrent(() =>
        {
            log.Callback(RemoteUpdate);
            var isChanged = Refresh(log);
            doneCallback?.Invoke(isChanged);
        });
    }

    private static bool Refresh(FuncLogPrinter log)
    {
        var records = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        // Without records there is nothing to lay values over, so the running test is not reported
        // either.
        if (records.Length == 0)
        {
            log.End("not found remoteconfig. isChanged: FALSE");
            return false;
        }

        var isChanged = false;
        foreach (var record in records)
        {
            var value = CleanValueOf(record.key);
            log.Log($"key: {record.key},  cur: {record.value},  new: {value}");
            // An empty remote value leaves the shipped one in place, so a setting cannot be
            // blanked remotely. Keys that exist only in the service are not added, since the loop
            // runs over the local records.
            if (value.Length > 0 && value != record.value)
            {
                record.value = value;
                isChanged = true;
            }
        }

        // Takes two lookups: if AB_TEST holds "shop_price" and the value of shop_price is "B",
        // analytics receives the pair shop_price and B.
        if (CleanValueOf(RunningTestKey) is { Length: > 0 } testKey)
        {
            OvAnalyticHelper.SetAbStatus(testKey, CleanValueOf(testKey));
        }

        log.End($"isChanged: {isChanged}");
        return isChanged;
    }

    private static string CleanValueOf(string key) =>
        UnwantedCharacters.Replace(OutsideServices.AbTests.GetRemoteValue(key), "");
}
