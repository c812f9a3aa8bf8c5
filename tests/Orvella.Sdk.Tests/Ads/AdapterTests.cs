using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Ads;
using Fennox.Services.Consent;
using Orvella.Ads;
using Orvella.Liftgate.Ads;
using Orvella.Shell;

namespace Orvella.Tests.Ads;

/// <summary>What holds for both adapters; the argument chooses the optimizer.</summary>
public class AdapterTests : AdsTest
{
    /// <summary>
    /// False selects the single-unit adapter and true the optimizer. The last test borrows the same
    /// pair for its development flag.
    /// </summary>
    public static TheoryData<bool> Both => [false, true];

    [Theory, MemberData(nameof(Both))]
    public void A_video_holds_the_game_and_pays_only_when_watched_to_the_end(bool optimizer)
    {
        StartAds(optimizer);
        RequestVideo();
        // Game time must stand still while the video is open, although two seconds of frames are
        // stepped.
        var heldAt = Clock.Time;
        Seconds(2f);
        Assert.Equal(heldAt, Clock.Time);

        // Two seconds is too early for the reward, so this request is answered false. The second
        // one is watched through and answered true.
        AdScreen.FullScreen!.Close();
        Seconds(1f);
        RequestVideo();
        WatchToTheEnd();

        Assert.Equal([false, true], Answers);
        Assert.True(User.IsRewardShown);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_request_made_inside_an_answer_gets_its_own_answer(bool optimizer)
    {
        StartAds(optimizer);
        // The first answer is thrown away and only starts the inner video; 12 seconds cover both.
        // The interstitials below are nested in the same way, and the empty lock at the end shows
        // that the inner requests released theirs too.
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money, _ => RequestVideo());
        Seconds(12f);
        AdsHelper.Interstitial.Show(
            default,
            () => AdsHelper.Interstitial.Show(default, () => Answers.Add(false))
        );
        Seconds(5f);

        Assert.Equal([true, false], Answers);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.LockPlacements);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_second_click_just_after_a_video_does_not_cost_its_reward(bool optimizer)
    {
        StartAds(optimizer);
        RequestVideo();
        // Stops on the very frame the ad disappears, without the extra second of WatchToTheEnd, so
        // the first video's answer is still pending. The second click is refused with false and
        // the reward arrives after it as true.
        Until(() => AdScreen.FullScreen is null);
        RequestVideo();
        Seconds(6f);

        Assert.Equal([false, true], Answers);
    }

    [Theory, MemberData(nameof(Both))]
    public void A_display_failure_is_answered_and_blocks_nothing(bool optimizer)
    {
        StartAds(optimizer);
        // Set after the ads have loaded, so it is the display that fails. A video that cannot be
        // displayed is reported as LOAD_FAIL, and request "c" must still get a fresh ad.
        Network.ShowFails = _ => true;
        AdManager.ShowInterstitial(Answers.Add, "a", waitUntilLoaded: false, 5f);
        Seconds(1f);
        AdManager.ShowRewardedVideo(Codes.Add, "b", waitUntilLoaded: false, 5f);
        Seconds(1f);

        Network.ShowFails = _ => false;
        AdManager.ShowInterstitial(Answers.Add, "c", waitUntilLoaded: true, 5f);
        Seconds(5f);

        Assert.Equal([false, true], Answers);
        Assert.Equal([AdManager.Code.LOAD_FAIL], Codes);
    }

    /// <summary>
    /// The single-unit adapter tells a wait that ran out from a request that would not wait; the
    /// optimizer answers FAIL to both.
    /// </summary>
    [Theory]
    [InlineData(false, true, AdManager.Code.TIME_OUT)]
    [InlineData(false, false, AdManager.Code.LOAD_FAIL)]
    [InlineData(true, true, AdManager.Code.FAIL)]
    [InlineData(true, false, AdManager.Code.FAIL)]
    public void A_request_that_finds_no_ad_is_answered_and_forgotten(
        bool optimizer,
        bool wait,
        AdManager.Code code
    )
    {
        Network.LoadFails = _ => true;
        StartAds(optimizer);
        AdManager.ShowRewardedVideo(Codes.Add, "a", wait, 5f);
        // Just past the five-second limit given to the video request.
        Seconds(5.2f);
        AdManager.ShowInterstitial(Answers.Add, "b", wait, 5f);
        Seconds(1f);

        Network.LoadFails = _ => false;
        // Long enough for the back-off to load again: with waits of 2, 4 and 8 seconds the
        // interstitial is retried about 14 seconds after the start, when loads succeed once more.
        // An ad shown now would belong to a request already answered.
        Seconds(40f);
        Assert.Empty(ShownUnits());

        AdManager.ShowInterstitial(Answers.Add, "c", wait, 5f);
        WatchToTheEnd();
        Assert.Equal([code], Codes);
        Assert.Equal([false, true], Answers);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Loads_that_end_during_an_ad_leave_its_request_alone(bool optimizer, bool loadsFail)
    {
        StartAds(optimizer, settleSeconds: 0.5f);
        Network.LoadFails = _ => loadsFail;
        AdManager.ShowRewardedVideo(Codes.Add, "a", waitUntilLoaded: true, 5f);
        // Loads a different unit while the requested ad is open. Its success or failure must not
        // be taken for the end of the request.
        Network.Load(new AdUnit(AdFormat.Rewarded, "video2"));
        WatchToTheEnd();
        AdManager.ShowInterstitial(Answers.Add, "b", waitUntilLoaded: true, 5f);
        // No adapter is configured with this unit.
        Network.Load(new AdUnit(AdFormat.Interstitial, "other"));
        WatchToTheEnd();

        Assert.Equal([AdManager.Code.REWARED], Codes);
        Assert.Equal([true], Answers);
        Assert.Equal(["video", "inter"], ShownUnits());
    }

    /// <summary>
    /// With IS_ITV_A_ON at "1", the time left when the video hides is 60 less the seconds already
    /// cooled: 20 after 40 and 50 after 10, with the video's own length not taken off. With "0" the
    /// full 60 seconds start again.
    /// </summary>
    [Theory]
    [InlineData(false, "1", 40f, 20)]
    [InlineData(true, "1", 40f, 20)]
    [InlineData(false, "1", 10f, 50)]
    [InlineData(true, "0", 40f, 60)]
    public void A_video_moves_the_interstitial_cool_down(
        bool optimizer,
        string styleA,
        float cooled,
        int secondsLeft
    )
    {
        RemoteValues.Set(("IS_INTERVAL", "60"), ("IS_ITV_A_ON", styleA), ("IS_ITV_A", "20"));
        StartAds(optimizer);
        User.LastAdTime = WallClock.Now.AddSeconds(-cooled);
        RequestVideo();
        // WatchToTheEnd would let another second pass, and the result would then miss the
        // tolerance of 0.1.
        Until(() => Events.Exists(ad => ad.Kind == AdEventKind.Hidden));

        Assert.Equal(secondsLeft, InterstitialCooldown.RemainingInterstitialCooltime, tolerance: 0.1);
    }

    /// <summary>
    /// A null leaves the consent form unanswered, which must count the same as a refusal.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_network_is_told_of_consent_only_when_it_was_given(bool optimizer, bool? accepts)
    {
        // Has to be set before the consent procedure runs, and the answer given before StartAds,
        // so that the adapter finds the final state when it starts.
        OutsideServices.Settings.ConsentRequired = true;
        ConsentHelper.RunConsentProc(() => { });
        var consent = (ConsentStandIn)OutsideServices.Consent;
        Until(() => consent.Form is not null);
        if (accepts is { } answer)
        {
            consent.Form!.Answer(answer);
        }

        StartAds(optimizer);
        Assert.Equal((accepts == true, accepts != true), (Network.HasUserConsent, Network.DoNotSell));
    }

    [Theory, MemberData(nameof(Both))]
    public void The_banner_keeps_its_first_place_and_bids_again_after_hiding(bool optimizer)
    {
        var ids = new PrebidSetting.PlatformInfo("app") { SlotIds = new(Banner: "slot") };
        AssetLibrary.Add(PrebidSetting.AssetPath, new PrebidSetting { _aosPlatformInfo = ids });
        StartAds(optimizer);
        AdsHelper.Banner.Load(EBannerPosition.Top);
        // The second load must neither move the banner to the bottom nor cause a bid of its own.
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        Frames(5);
        Assert.Equal(
            (AdPosition.TopCenter, Color.Black),
            (AdScreen.Banner?.Position, AdScreen.Banner?.Background)
        );

        AdsHelper.Banner.Hide();
        Assert.Null(AdScreen.Banner);

        AdsHelper.Banner.Show();
        Frames(5);
        Assert.NotNull(AdScreen.Banner);
        // Only the banner has a slot, so both bids are its own: one for the first showing and one
        // for the showing after Hide.
        Assert.Equal(2, ((PrebidStandIn)OutsideServices.Prebid).RequestCount);
    }

    [Theory, MemberData(nameof(Both))]
    public void Only_the_first_load_of_a_unit_is_preceded_by_a_bid(bool optimizer)
    {
        var ids = new PrebidSetting.PlatformInfo("app") { SlotIds = new(RewardedVideo: "slot") };
        AssetLibrary.Add(PrebidSetting.AssetPath, new PrebidSetting { _aosPlatformInfo = ids });
        var bidder = (PrebidStandIn)OutsideServices.Prebid;
        // A failed bid must not stop the load. The video still plays, and the error is handed to
        // the network as an extra parameter.
        bidder.Mode = StandInMode.Failing;
        StartAds(optimizer);
        RequestVideo();
        WatchToTheEnd();

        // One bid per rewarded unit: the optimizer has "video" and "video2", the other adapter
        // only "video". The reload after the watched ad adds none.
        Assert.Equal(optimizer ? 2 : 1, bidder.RequestCount);
        Assert.Contains(
            (new AdUnit(AdFormat.Rewarded, "video"), PrebidAnswer.ErrorKey),
            Network.ExtraParameters.Keys
        );
    }

    [Theory, MemberData(nameof(Both))]
    public void The_rectangle_reloads_until_it_is_filled_and_shows_only_then(bool optimizer)
    {
        Network.LoadFails = unit => unit.Format == AdFormat.MediumRectangle;
        StartAds(optimizer);
        AdManager.ShowMREC();
        Network.LoadFails = _ => false;
        Frames(5);
        // The first ShowMREC call found nothing and is not remembered, so the rectangle stays
        // hidden even once it has loaded. The next call shows it at once, without another frame.
        Assert.Null(AdScreen.Rectangle);

        AdManager.ShowMREC();
        Assert.Equal(AdPosition.BottomCenter, AdScreen.Rectangle?.Position);

        AdManager.HideMREC();
        Assert.Null(AdScreen.Rectangle);
    }

    /// <summary>
    /// Waits double from 2 seconds and stop growing at 64. The seven waits add up to 190 seconds,
    /// which fits in the 200 that are run. With two retries starting at attempt 2, the waits are 8
    /// and 16; with no retries there is a single load and so no wait.
    /// </summary>
    [Theory]
    [InlineData(false, "", "", new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(true, "", "", new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(true, "2", "2", new[] { 8, 16 })]
    [InlineData(true, "0", "", new int[0])]
    public void Failed_interstitial_loads_back_off(
        bool optimizer,
        string retries,
        string startAttempt,
        int[] waits
    )
    {
        RemoteValues.Set(
            ("AD_OPTIMIZER_RETRY_COUNT", retries),
            ("AD_OPTIMIZER_RETRY_ATTEMPT_START", startAttempt)
        );
        List<float> loads = [];
        // The hook is asked about each load, so it also serves as the recorder. Only "inter"
        // fails; the other units load normally and are not timed.
        Network.LoadFails = unit =>
        {
            if (unit.Id == "inter")
            {
                loads.Add(Clock.Time);
            }

            return unit.Id == "inter";
        };

        StartAds(optimizer, settleSeconds: 200f);

        // Pairs each load with the next, so n loads give n - 1 waits. Rounding removes the odd
        // frames.
        Assert.Equal(waits, loads.Zip(loads.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier)));
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(7f, false)]
    public void The_single_unit_adapter_waits_five_seconds_for_an_interstitial(
        float loadSeconds,
        bool isShown
    )
    {
        (Network.Mode, Network.SlowSeconds) = (StandInMode.Slow, loadSeconds);
        StartAds(optimizer: false, settleSeconds: loadSeconds + 0.1f);
        // The request must come while the interstitial is still loading. The adapter keeps to its
        // own five seconds and ignores the 30 passed here, so a load of 7 seconds comes too late
        // and is not shown afterwards either.
        AdManager.ShowInterstitial(Answers.Add, "a", waitUntilLoaded: true, timeOut: 30f);
        Seconds(12f);

        Assert.Equal([isShown], Answers);
        Assert.Equal(isShown ? 1 : 0, ShownUnits().Count);
    }

    [Fact]
    public void The_single_unit_adapter_refuses_to_compare_revenues_and_stays_usable()
    {
        StartAds(optimizer: false);
        Assert.Throws<NotImplementedException>(() =>
            AdManager.ShowHighestRevenueAd(Codes.Add, "a", true, 5f)
        );

        // The exception must leave no lock or pending request behind, or this video could not
        // play.
        RequestVideo();
        WatchToTheEnd();
        Assert.Equal([true], Answers);
    }

    [Theory]
    [InlineData("", "video")]
    [InlineData("video2", "video2")]
    [InlineData("inter2", "inter2")]
    public void The_optimizer_shows_the_best_paying_unit_and_else_the_first(string richest, string shown)
    {
        // White space is removed even inside an id, since "int er2" has to become "inter2" for the
        // last row to pass.
        RemoteValues.Set(("AD_OPTIMIZER_AOS_INTER", " inter;\nint er2;inter"));
        // With an empty richest id all units pay 0.002, and the first rewarded unit wins the tie.
        Network.RevenueOf = unit => unit.Id == richest ? 0.005 : 0.002;
        StartAds(optimizer: true);
        AdManager.ShowHighestRevenueAd(Codes.Add, "a", waitUntilLoaded: true, 5f);
        WatchToTheEnd();

        Assert.Equal([shown], ShownUnits());
        // An interstitial chosen for its revenue also earns the reward.
        Assert.Equal([AdManager.Code.REWARED], Codes);
    }

    [Theory, MemberData(nameof(Both))]
    public void The_optimizer_keeps_a_log_in_development_builds_only(bool isDevelopment)
    {
        Host.IsDevelopmentBuild = isDevelopment;
        StartAds(optimizer: true);
        var log = MediationOptimizerAdapter.GetFilteredLogs(MediationOptimizerAdapter.LogType.R);

        Assert.Equal(
            isDevelopment,
            log.Contains("[R]:Rewarded AdLoaded, video2") && log.Contains("[All]:Init Start")
        );
        // The filter keeps the rewarded and general lines and drops the interstitial ones.
        Assert.DoesNotContain("[I]", log);
    }
}
