/*
 * Checks the ad facade's request rules, the pause lock, app-open ads and the ad board against the
 * simulated network. Where a test needs the network running, it sets remote values, calls
 * StartAds, requests ads, moves the clock and then compares the collected answers, events and
 * lock. The tests of the exposure rules, the app-open ads and the board skip StartAds and drive
 * their own part directly.
 */
using Fennox.Engine;
using Fennox.Engine.Timing;
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Ads;
using Orvella.DevTools;
using Orvella.Shell;

namespace Orvella.Tests.Ads;

public class AdManagerTests : AdsTest
{
    /// <summary>
    /// Each letter is one check, made 6, 12, 18 and 24 seconds after LastAdTime, so "ynyn" means
    /// allowed at 6 and 18 but refused at 12 and 24. The last row replaces the IS_ON value "1" set
    /// by the base class: "yes" does not count as on.
    /// </summary>
    [Theory]
    [InlineData("IS_N_SECSHOW", "60;2", "yyyn")]
    [InlineData("IS_N_SECSHOW", "60", "ynnn")]
    [InlineData("IS_N_SECSHOW", "", "yyyy")]
    [InlineData("IS_N_SECSHOW", "10;0", "ynyn")]
    [InlineData("IS_INTERVAL", "15", "ynyy")]
    [InlineData("IS_START_LV", "2", "nnnn")]
    [InlineData("IS_ON", "yes", "nnnn")]
    public void The_exposure_rules_decide_requests_six_seconds_apart(string key, string value, string passes)
    {
        RemoteValues.Set((key, value));
        User.LastAdTime = WallClock.Now;
        // Select is lazy, so the clock moves and the check runs once per letter only when Concat
        // reads the sequence in the assertion.
        var outcomes = passes.Select(_ =>
        {
            Time.Advance(TimeSpan.FromSeconds(6));
            return AdManager.CheckInterstitial(stage: 1) ? 'y' : 'n';
        });

        Assert.Equal(passes, string.Concat(outcomes));
    }

    [Fact]
    public void An_interstitial_starts_a_cool_down_of_at_least_five_seconds()
    {
        RemoteValues.Set(("IS_INTERVAL", "1"));
        StartAds(optimizer: false);
        AdManager.ShowInterstitialByCondition(Answers.Add, "");
        WatchToTheEnd();
        // WatchToTheEnd has already added a second after closing, so the next request comes about
        // four seconds after the ad: past the configured interval of 1, yet still refused.
        Seconds(3f);
        AdManager.ShowInterstitialByCondition(Answers.Add, "");

        Assert.Equal([true, false], Answers);
        // The empty placement passed above is reported as "levelend".
        Assert.Equal("levelend", Events.Find(ad => ad.Kind == AdEventKind.Displayed)?.Info.Placement);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_start_up_and_in_the_test_lab_requests_are_refused_at_once(bool inTestLab)
    {
        if (inTestLab)
        {
            StartAds(optimizer: false);
            TestLabManager.IsDisableAds = true;
        }

        // No frame runs between these requests and the assertions, so the refusals must come
        // inside the calls themselves, despite the wait flag and the five-second limit.
        AdManager.ShowRewardedVideo(Codes.Add, "a", true, 5f);
        AdManager.ShowInterstitialByCondition(Answers.Add, "b");

        Assert.Equal([AdManager.Code.FAIL], Codes);
        Assert.Equal([false], Answers);
    }

    /// <summary>
    /// Parts are compared as numbers: 1.10.0 is newer than 1.2.0, though it sorts before it as
    /// text. A minimum of only two parts does not ask, and one with an unreadable middle part asks
    /// for 1.2.0 but not for 2.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", false)]
    [InlineData("1.3", "1.2.0", false)]
    [InlineData("1.x.0", "2.0.0", false)]
    [InlineData("1.x.0", "1.2.0", true)]
    [InlineData("1.3.0", "1.2.0", true)]
    public void An_outdated_app_gets_its_reward_even_when_the_update_popup_fails(
        string minimum,
        string version,
        bool asks
    )
    {
        Host.Version = version;
        RemoteValues.Set(("ADS_NR", minimum), ("USPATH_A", "https://store.example/fennox"));
        StartAds(optimizer: false);
        RequestVideo();
        WatchToTheEnd();

        Assert.Equal([true], Answers);
        // The log line is the trace that the popup was called for; the reward above must be true
        // in either case.
        Assert.Equal(
            asks,
            Logged.Exists(line => line.Message.Contains("CALL | ShowNotiPopup, code: REWARED"))
        );
        Assert.Empty(OpenedAddresses);
    }

    [Fact]
    public void No_ads_skips_interstitials_but_not_videos()
    {
        StartAds(optimizer: false);
        User.NoAds = true;
        // The callback takes no argument, so the false only marks that the caller was let go, and
        // its place before the video's true shows the order.
        AdsHelper.Interstitial.Show(default, () => Answers.Add(false));
        RequestVideo();
        WatchToTheEnd();

        Assert.Equal([false, true], Answers);
        Assert.Equal(["video"], ShownUnits());
    }

    [Fact]
    public void A_late_interstitial_answer_lets_the_caller_go_once_but_keeps_the_lock_until_it_comes()
    {
        StartAds(optimizer: false);
        // Set after StartAds has settled, so the first loads are not delayed. At 35 seconds the
        // caller has been released but the ad's own answer is still due; at 45 it has come, frees
        // the lock and must not call back again.
        Network.Latency = () => 40f;
        AdsHelper.Interstitial.Show(default, () => Answers.Add(true));
        Seconds(35f);
        Assert.Single(Answers);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.AdsInterstitial, AdsHelper.Paused.LockPlacements);

        Seconds(10f);
        Assert.Single(Answers);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.LockPlacements);
    }

    /// <summary>
    /// The limit is 30 seconds: 40 away shows the ad and 20 does not. A purchase lock or PD_ON at
    /// "0" stops it even after 40.
    /// </summary>
    [Theory]
    [InlineData("1", 40, false, true)]
    [InlineData("1", 20, false, false)]
    [InlineData("1", 40, true, false)]
    [InlineData("0", 40, false, false)]
    public void Coming_back_after_a_while_shows_the_app_open_ad(
        string isOn,
        int secondsAway,
        bool isLocked,
        bool isShown
    )
    {
        RemoteValues.Set(("PD_ON", isOn), ("PD_INTERVAL", "30"));
        AppOpenAdManager.Instance.LoadAd();
        AdsHelper.Paused.Init();
        AdsHelper.Paused.SetLock(AdsHelper.Paused.ELockPlacement.InAppPurchase, isLocked);
        Frames(2);

        GameLoop.SetPaused(true);
        // Only the clock moves here; no frame runs while the game is paused.
        Time.Advance(TimeSpan.FromSeconds(secondsAway));
        GameLoop.SetPaused(false);
        Frames(2);

        Assert.Equal(isShown, AppOpenAdManager.Instance.IsShowingAd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_app_open_ad_that_is_used_up_is_replaced(bool firstShowFails)
    {
        var supplier = (AppOpenStandIn)OutsideServices.AppOpen;
        supplier.ShowFails = firstShowFails;
        AppOpenAdManager.Instance.LoadAd();
        Frames(2);
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        Seconds(3f);
        Assert.False(AppOpenAdManager.Instance.IsShowingAd);

        supplier.ShowFails = false;
        // There is no second LoadAd call, so an ad can open here only if the manager fetched a
        // replacement itself, after a failed show as well as after a finished one.
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        Assert.Equal(AdFormat.AppOpen, AdScreen.FullScreen?.Format);
    }

    [Fact]
    public void An_ad_boards_frame_follows_it_on_the_axes_that_are_not_locked()
    {
        var frame = Build(root =>
        {
            root.Add(new AdBoardService());
            var surface = root.Child("Board").Add(new AdSurface());
            surface.Transform.LocalScale = new Vector3(16, 1, 5);
            var follower = new AdBoardControllerForOrvella.ScaleChangesFollower
            {
                _followerTransform = root.Child("Frame").Transform,
                _margin = new Vector3(0.5f),
                _lockedZ = true,
            };
            root.Add(new AdBoardControllerForOrvella { _ad = surface, _scaleChangesFollowers = [follower] });
            return follower._followerTransform;
        });
        Frames();

        // X is 16 + 0.5. Y is 9 + 0.5, so the board's height has become 9 for its width of 16
        // instead of the 1 it was given. Z is locked and stays 1 rather than becoming 5.5.
        Assert.Equal(new Vector3(16.5f, 9.5f, 1f), frame.LocalScale);
    }
}
