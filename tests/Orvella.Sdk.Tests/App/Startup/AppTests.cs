/*
 * Runs the whole start of the app and checks the order of its services, its time limits and its
 * behaviour after the start. Each test sets the host and the simulated services first, because
 * Launch begins the start, and then runs game time until a condition holds. Service modes such as
 * Slow and Silent decide when an answer comes, and the results are read from the log, the clock
 * and the services' journals.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Analytics;
using Fennox.Services.Notifications;
using Fennox.Services.Social;
using Orvella.Shell;
using Orvella.Statics;

namespace Orvella.Tests.Shell;

public class AppTests : StartupTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Prompt_services_start_in_order_within_the_logo_time(bool isDevelopment)
    {
        Host.IsDevelopmentBuild = isDevelopment;
        Launch();
        Until(() => App.IsInitialized, withinSeconds: 1f);

        string[] steps =
        [
            "Social",
            "PaymentManager",
            "Statics",
            "Analytics v2",
            "Backend, attempt 1",
            "AdManager",
            "AdBoard",
            "ABService",
            "MobileNotification",
            "AppOpenAd",
        ];
        // The Begin lines are compared as a whole list, so a step that is missing, added or out of
        // order fails the test.
        Assert.Equal(
            steps.Select(step => $"[Orvella.App.Start] Proc {step}. Begin"),
            Logged
                .Select(line => line.Message)
                .Where(text => text.StartsWith("[Orvella.App.Start] Proc") && text.EndsWith("Begin"))
        );
        Assert.True(App.IsInitedBackend && DataBase.Initialized);
        Assert.Equal(15, ((NotificationStandIn)OutsideServices.Notifications).Notifications.Count);
    }

    /// <summary>
    /// One attempt takes about 17 seconds. A silent platform uses up two, 34 in all, and the app
    /// then starts without it. An answer at 17.1 seconds comes just after the first attempt but
    /// still counts, so no second one is logged.
    /// </summary>
    [Theory]
    [InlineData(StandInMode.Silent, 34f, false)]
    [InlineData(StandInMode.Slow, 17f, true)]
    public void The_platform_gets_a_second_attempt_only_if_no_late_answer_has_come(
        StandInMode mode,
        float seconds,
        bool isInited
    )
    {
        (Platform.Mode, Platform.SlowSeconds) = (mode, 17.1f);
        Launch();
        Until(() => App.IsInitialized, withinSeconds: 40f);

        Assert.InRange(Clock.Time, seconds, seconds + 1f);
        Assert.Equal((isInited, !isInited), (App.IsInitedBackend, HasLogged("attempt 2")));
    }

    [Fact]
    public void The_remote_refresh_has_one_budget_and_a_late_answer_still_counts()
    {
        var changes = 0;
        App.OnChangedRemoteConfig += () => changes++;
        // The service holds 45 while the app is launched with 30, so the value read shows whether
        // the refresh has arrived.
        OutsideServices.Settings.RemoteValues["IS_INTERVAL"] = "45";
        (AbTests.Mode, AbTests.SlowSeconds) = (StandInMode.Slow, 4f);
        Launch(("IS_INTERVAL", "30"));

        Until(() => App.IsInitialized, withinSeconds: 6f);
        // The app does not wait for the slow answer: it is ready with the old value and no event.
        // When the answer comes, the event is raised once and the value becomes 45.
        Assert.Equal((0, "30"), (changes, "IS_INTERVAL".RemoteConfigAsString()));

        Seconds(4f);
        Assert.Equal((1, "45"), (changes, "IS_INTERVAL".RemoteConfigAsString()));
    }

    [Theory]
    [InlineData("1.4.0", false, false)]
    [InlineData("1.4.1", false, true)]
    [InlineData("1.4", false, true)]
    [InlineData("1.4.0.2", false, true)]
    [InlineData("1.4.1", true, false)]
    public void A_release_build_quits_unless_its_version_ends_in_zero(
        string version,
        bool isDevelopment,
        bool quits
    )
    {
        (Host.Version, Host.IsDevelopmentBuild) = (version, isDevelopment);
        Launch();
        Seconds(1.5f);

        Assert.Equal((quits, quits), (Host.IsQuitRequested, SentEvents().Contains("invalid_ver")));
    }

    /// <summary>
    /// The id is the text in the last pair of brackets, 123 rather than a. Without a pair, with an
    /// empty one or with reversed brackets, no campaign_id is sent.
    /// </summary>
    [Theory]
    [InlineData("Spring (a) (123)", "123")]
    [InlineData("Spring", null)]
    [InlineData("Spring ()", null)]
    [InlineData("Spring )(", null)]
    public void A_campaign_reported_late_becomes_user_properties(string campaign, string? id)
    {
        var attribution = (AttributionStandIn)OutsideServices.Attribution;
        attribution.Result = attribution.Result with { Campaign = campaign };
        (attribution.Mode, attribution.SlowSeconds) = (StandInMode.Slow, 1f);
        Launch();
        Seconds(1.5f);

        var properties = Platform
            .Journal.Read("userProperty")
            .ToLookup(entry => (string?)entry["name"], entry => (string?)entry["value"]);
        // Single also fails if the name is reported twice. SingleOrDefault gives null for an id
        // that was not sent.
        Assert.Equal(
            (campaign, id),
            (properties["campaign_name"].Single(), properties["campaign_id"].SingleOrDefault())
        );
    }

    /// <summary>
    /// The start itself is the first activation. A pause of 4 seconds adds none, one of 60 seconds
    /// adds another.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(60, 2)]
    public void Only_a_real_absence_counts_as_another_activation(int seconds, int activations)
    {
        Launch();
        Until(() => App.IsInitialized);

        GameLoop.SetPaused(true);
        Time.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);

        Assert.Equal(activations, ((SocialStandIn)OutsideServices.Social).Activations);
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_the_running_app_alone()
    {
        var completions = 0;
        Loader.OnLoadComplete.AddListener(() => completions++);
        Launch(("AOA_ENABLE", "0"));
        Until(() => Splash.IsGone());
        User.Coin = 77;

        // Loading scene 0 again must neither create a second App nor reset the coins nor report
        // completion again, so completions stays 1.
        Stage.Load(0);
        Until(() => Splash.IsGone());
        // The crash log must hold the error alone, so the warning is written first to show that it
        // is left out.
        Log.Warning("mild");
        Log.Error("broken");

        Assert.Equal((GameScene, 77, 1), (Stage.Current!.Name, User.Coin, completions));
        Assert.Single(Stage.FindAll<App>());
        Assert.StartsWith("broken", (string?)Assert.Single(Platform.CrashLog.Read())["message"]);
        ExpectError("broken");
    }

    /// <summary>
    /// On a screen 720 wide, 540 gives 540 / 720 = 0.75, while 1080 would give 1.5 and is limited
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(App.ResolutionType._540, 0.75f)]
    [InlineData(App.ResolutionType._1080, 1f)]
    public void A_resolution_never_exceeds_the_screens(App.ResolutionType type, float scale)
    {
        Screen.Resize(720, 1280);
        App.SetResolution(type);

        Assert.Equal(scale, Quality.RenderScale);
    }
}
