/*
 * Gives analytics tests their settings assets, typed access to the outside services, and helpers
 * that turn journal entries into short comparable strings. The constructor installs the assets, a
 * test may then edit them, and StartChannels brings up attribution and the A/B service. StartAgain
 * restarts the engine and installs new assets, so edits made before it must be repeated.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Analytics;
using Newtonsoft.Json;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Tests.Analytics;

/// <summary>The base of tests that run with the analytics assets in place, and read what the stand-ins received.</summary>
public abstract class AnalyticsTest : EngineTest
{
    protected AnalyticsTest() => InstallAssets();

    protected BuildSetting BuildSettings { get; private set; } = null!;
    protected AnalyticsV2Settings Settings { get; private set; } = null!;
    protected AttributionEventSettings Tokens { get; private set; } = null!;

    protected static AnalyticsPlatformStandIn Platform =>
        (AnalyticsPlatformStandIn)OutsideServices.AnalyticsPlatform;
    protected static GameStatsStandIn GameStats => (GameStatsStandIn)OutsideServices.GameStats;
    protected static AttributionStandIn Attribution => (AttributionStandIn)OutsideServices.Attribution;
    protected static AbTestStandIn AbTests => (AbTestStandIn)OutsideServices.AbTests;

    /// <summary>The entries of a kind as JSON with single quotes, without their time and kind.</summary>
    protected static string[] Received(EventJournal journal, string kind) =>
        [
            .. journal
                .Read(kind)
                .Select(entry =>
                {
                    // The time and kind are dropped so that a test can compare the rest of the
                    // entry exactly.
                    entry.Remove("time");
                    entry.Remove("kind");
                    return entry.ToString(Formatting.None).Replace('"', '\'');
                }),
        ];

    /// <summary>One member of each entry of a kind.</summary>
    protected static string[] Received(EventJournal journal, string kind, string path) =>
        [.. journal.Read(kind).Select(entry => entry.SelectToken(path)?.ToString() ?? "-")];

    protected void StartChannels()
    {
        // The backend flag is set before the services start, and the frames let the A/B service
        // finish starting, which the assertion confirms.
        App.IsInitedBackend = true;
        AttributionVersionHelper.InitAttribution();
        ABTestHelper.Init();
        Frames(2);
        Assert.True(ABTestHelper.IsInited);
    }

    protected void StartAgain(Action? whileClosed = null)
    {
        Restart(whileClosed);
        InstallAssets();
    }

    private void InstallAssets()
    {
        // The bundle id equals the host's package id, since under a different one the channels
        // stay silent. An empty app token would keep attribution from starting.
        BuildSettings = new BuildSetting { _bundleId = Host.PackageId, _attribution = "app-token" };
        Settings = new AnalyticsV2Settings();
        Tokens = new AttributionEventSettings();
        AssetLibrary.Add(BuildSetting.AssetPath, BuildSettings);
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, Settings);
        AssetLibrary.Add(AttributionEventSettings.AssetPath, Tokens);
        AssetLibrary.Add(ABTestHelper.TemplatePath, new Template("ABService", _ => { }));
    }
}
