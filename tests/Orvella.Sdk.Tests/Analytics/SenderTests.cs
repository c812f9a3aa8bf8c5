/*
 * Covers behaviour shared by the event senders: queuing before start, silence under another
 * package id, handler lifetime, isolation of a failing handler, and user properties.
 * AnalyticsSender exposes a delegator for each type of event, and a delegator fans a call out to
 * its handlers. Stored state outlasts StartAgain, so loops with a restart show what happens once
 * per device and what happens on each run.
 */
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Services.Analytics;
using Orvella.Analytics;
using Orvella.Shell;

namespace Orvella.Tests.Analytics;

public sealed class SenderTests : AnalyticsTest
{
    [Fact]
    public void The_first_open_is_sent_once_per_device_even_before_the_service_has_started()
    {
        for (var run = 0; run < 2; run++)
        {
            // The tokens are set in each pass because StartAgain installs fresh settings objects.
            // Of the two entries for the same style, the later one is used.
            Tokens._firstOpenEventInfos =
            [
                new(EFirstOpenStyle.App, "older"),
                new(EFirstOpenStyle.App, "first"),
            ];
            AnalyticsSender.FunnelEvent.SendFunnelEvent(
                EFunnelCategory.Normal,
                EFunnelAction.Start,
                "consent"
            );
            AnalyticsSender.Init();
            StartChannels();
            StartAgain();
        }

        Assert.Equal(["first"], Received(Attribution.Journal, "event", "token"));
        // The funnel event precedes StartChannels in both runs and still arrives once per run, so
        // it is held until the service is ready. The first-open token is limited to one per device
        // instead.
        Assert.Equal(
            ["Normal_consent_Start", "Normal_consent_Start"],
            Received(AbTests.Journal, "event", "name")
        );
        Assert.Contains("Normal:consent:Start", Received(GameStats.Journal, "design", "name"));
    }

    /// <summary>
    /// The second "1.2.0" run is still NEW, since a restart alone is not an update. The change to
    /// 1.3.0 makes the player OLD, and later runs keep that.
    /// </summary>
    [Fact]
    public void A_player_is_new_until_the_first_update()
    {
        foreach (var version in new[] { "1.2.0", "1.2.0", "1.3.0", "1.3.0" })
        {
            Host.Version = version;
            AnalyticsSender.Init();
            StartAgain();
        }

        Assert.Equal(["NEW", "NEW", "OLD", "OLD"], Received(GameStats.Journal, "dimension", "value"));
    }

    [Fact]
    public void Under_another_package_id_no_channel_hears_anything()
    {
        BuildSettings._bundleId = "some.other.app";
        StartChannels();

        AnalyticsSender.AdsRewardedVideoEvent.Show("x");

        // The impression count is checked too, because a show under a foreign id must not move the
        // player toward a milestone.
        Assert.Empty(Platform.Journal.Read());
        Assert.Empty(AbTests.Journal.Read());
        Assert.Empty(GameStats.Journal.Read("ad"));
        Assert.Equal(0, User.AdImpressionCount);
    }

    [Fact]
    public void A_delegator_has_one_set_of_handlers_until_it_is_released()
    {
        var design = AnalyticsSender.DesignEvent;
        // A further Init must not add a second set of handlers, or "once" would be recorded twice.
        design.Init();
        design.SendEvent("once");
        design.Release();
        design.SendEvent("never");

        Assert.Equal(["once"], Received(GameStats.Journal, "design", "name"));
    }

    /// <summary>
    /// The exception is logged as an error inside the fan-out and does not reach the caller, so
    /// game stats still gets "tree".
    /// </summary>
    [Fact]
    public void A_failing_channel_does_not_stop_the_others()
    {
        new WithBrokenChannel().InitAndSend("tree");

        ExpectError("broken channel");
        Assert.Equal(["tree"], Received(GameStats.Journal, "design", "name"));
    }

    [Fact]
    public void Without_the_settings_asset_stages_get_default_names_and_no_funnel()
    {
        // This replaces the settings asset that the base constructor installed with one that loads
        // as null.
        AssetLibrary.AddLazy(AnalyticsV2Settings.AssetPath, () => null);

        AnalyticsSender.StageEvent.StartStage(1);

        ExpectError("LoadSettings");
        Assert.Equal(["stage_1"], Received(GameStats.Journal, "progression", "names[0]"));
        Assert.Empty(GameStats.Journal.Read("design"));
    }

    [Fact]
    public void User_properties_join_platform_events_and_give_way_to_a_custom_events_own_parameters()
    {
        // Sent before the start, this event reaches the A/B service later with no parameters,
        // while the platform's first event is "one".
        AnalyticsSender.CustomEvent.Send("too_early");
        StartChannels();
        AnalyticsSender.AddUserProperty("tier", "a");
        AnalyticsSender.AddUserProperty("tier", "b");
        AnalyticsSender.AddUserProperty("gone", 5L);
        AnalyticsSender.RemoveUserProperty("gone", 0L);

        // The platform drops the empty text but keeps the zero, with numbers as numbers. The A/B
        // service keeps all three as text. "tier" carries its latest value, "b", unless the event
        // brings its own, as "two" does.
        AnalyticsSender.CustomEvent.Send("one", [new("empty", "")], [new("zero", 0)], [new("half", 0.5)]);
        AnalyticsSender.CustomEvent.Send("two", [new("tier", "own")]);
        AnalyticsSender.AdsRewardedVideoEvent.Click("unit");

        Assert.Equal(
            "{'name':'one','parameters':{'zero':0,'half':0.5,'tier':'b'}}",
            Received(Platform.Journal, "event")[0]
        );
        Assert.Equal(
            [
                "{'name':'too_early','parameters':{}}",
                "{'name':'one','parameters':{'tier':'b','empty':'','zero':'0','half':'0.5'}}",
                "{'name':'two','parameters':{'tier':'own'}}",
                "{'name':'ad_rv','parameters':{'action':'Click','unit_id':'unit','tier':'b'}}",
            ],
            Received(AbTests.Journal, "event")
        );
    }

    /// <summary>
    /// Either switch is enough to turn the log on: a development build, or the setting that allows
    /// it in a release build.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_release_build_keeps_the_debug_log_quiet_unless_asked(
        bool development,
        bool asked,
        bool logs
    )
    {
        Host.IsDevelopmentBuild = development;
        BuildSettings._isOnDebugLogAtReleaseMode = asked;

        DebugLogger.Log("Class", "Func", "text");

        Assert.Equal(logs, Logged.Exists(line => line.Message == "[Orvella.AnalyticsV2.Class.Func] text"));
    }

    private sealed class WithBrokenChannel : EventDelegator<IDesignEventHandler>
    {
        public void InitAndSend(string name)
        {
            Init();
            FanOut(handler => handler.SendEvent(name));
        }

        /// <summary>
        /// The failing handler takes the dummy's place, so the delegator's usual way of adding
        /// handlers is used unchanged.
        /// </summary>
        protected override void TryAddDummyHandler() => Add(new BrokenHandler());

        protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());
    }

    private sealed class BrokenHandler : DesignEventHandlerBase
    {
        protected override void Send(string[] categories, string eventName, float? eventValue) =>
            throw new IOException("broken channel");
    }
}
