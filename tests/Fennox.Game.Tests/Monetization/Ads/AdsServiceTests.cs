/*
 * Checks the ad service together with the rewarded manager, the banner and interval components,
 * and the play-time and session figures. Handlers write a word into _heard as they are called, so
 * a comparison with the list checks the order of events as well as their presence. Reopen starts
 * the game again over what was saved, and SwitchLevel changes only the level, which separates
 * lasting totals from figures that restart.
 */
using Fennox.Framework;
using Fennox.Monetization;
using Orvella.Liftgate.Ads;

namespace Fennox.Game.Tests.Monetization;

public sealed class AdsServiceTests : OffersTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    private string BannerText => Ads._mockBannerDisplay._bannerText.Text;

    private bool IsBannerUp => Ads._mockBannerDisplay._bannerPanel.IsActive;

    /// <summary>
    /// The two switches differ in reach. With the service off, the request still passes through it
    /// and is announced and counted; with the manager off, the caller is paid without the service
    /// hearing of it, so the count stays 0. An unavailable ad raises nothing, not even the start.
    /// </summary>
    [Theory]
    [InlineData("watched", "started, shown Tip;1, Money, paid, watched", 1)]
    [InlineData("failing", "started, refused, failed", 0)]
    [InlineData("unavailable", "", 0)]
    [InlineData("service off", "started, paid, watched, shown Tip;1", 1)]
    [InlineData("manager off", "started, paid, watched", 0)]
    public void A_rewarded_request_is_answered_announced_and_counted(
        string situation,
        string story,
        int count
    )
    {
        var videos = FennoxRewardedsManager.Instance;
        videos.StartedWatching += () => _heard.Add("started");
        videos.WatchedSuccessfully += () => _heard.Add("watched");
        videos.WatchFailed += () => _heard.Add("failed");
        Ads.RewardedAdShown += id => _heard.Add($"shown {id}");
        Ads.RewardedAdShownPlacement += placement => _heard.Add($"{placement}");
        Ads._forceFailRewardedAd = situation == "failing";
        Ads.SetRewardedAdAvailable(situation != "unavailable");
        Ads.IsRewardedDisabled = situation == "service off";
        videos.RewardedVideosEnabled = situation != "manager off";

        videos.ShowRewardedVideo(
            "Tip;1",
            ERewardedPlacement.Money,
            () => _heard.Add("paid"),
            () => _heard.Add("refused")
        );
        // Runs in all five cases, including those that put no ad on the screen.
        CloseAd();

        Assert.Equal((story, count), (string.Join(", ", _heard), Ads.TotalRewardedCount));
    }

    [Fact]
    public void A_level_switch_restarts_the_level_figures_and_keeps_the_totals()
    {
        Ads.ShowInterstitialAd("", null, null);
        CloseAd();
        Seconds(3f);

        SwitchLevel();

        // The one interstitial moves out of the stage count, giving 0, but stays in the total,
        // giving 1. Play time splits the same way: the 3 seconds remain in the total only.
        Assert.Equal((0, 1), (Ads.StageInterstitialCount, Ads.TotalInterstitialCount));
        Assert.InRange(MonetizationDataCenter.LevelPlayTime, 0f, 0.5f);
        Assert.InRange(MonetizationDataCenter.TotalPlayTime, 3f, 4f);
    }

    [Fact]
    public void Starts_are_counted_and_bought_off_ads_are_locked_from_the_next_start()
    {
        Assert.True(MonetizationDataCenter.IsFirstSession);
        MonetizationDataCenter.InterruptingAdsDisabledChanged += () => _heard.Add("changed");
        MonetizationDataCenter.AreInterruptingAdsDisabled = true;
        Frames();

        Reopen();

        // The change is heard once, and the reopening adds no second entry.
        Assert.Equal(["changed"], _heard);
        Assert.Equal((2, true), (MonetizationDataCenter.SessionNumber, AdsLock.IsLocked));
    }

    [Fact]
    public void The_banner_comes_after_both_delays_is_refreshed_and_goes_with_the_lock()
    {
        Build(root => root.Add(new BannerAdsManager { _adsLockSO = AdsLock }));
        Seconds(1.8f);
        // At 1.8 seconds the two delays have not both run out yet.
        Assert.False(IsBannerUp);

        Seconds(31f);
        // The number in the text shows that the first banner has already been replaced by a second
        // one.
        Assert.Equal((true, "Test Banner #2"), (IsBannerUp, BannerText));

        AdsLock.Lock(this);
        Assert.False(IsBannerUp);
        // The wait is as long as the one that brought a refresh above, so a refresh still running
        // would put the banner back.
        Seconds(31f);
        Assert.False(IsBannerUp);
    }

    [Fact]
    public void Only_the_first_run_holds_the_banner_back_for_an_interstitial()
    {
        AddBanner();
        // Without an interstitial the banner stays away on the first run, however long its own
        // delays are over.
        Seconds(5f);
        Assert.False(IsBannerUp);
        Ads.ShowInterstitialAd("", null, null);
        Seconds(30f);
        Assert.True(IsBannerUp);

        Reopen();
        AddBanner();
        // On the second start 1.2 seconds suffice with no interstitial at all.
        Seconds(1.2f);
        Assert.True(IsBannerUp);

        void AddBanner() =>
            Build(root =>
                root.Add(new BannerAdsManager { _adsLockSO = AdsLock, _waitForFirstInterstitial = true })
            );
    }

    [Fact]
    public void An_interval_trigger_names_its_period_and_stops_once_ads_are_bought_off()
    {
        Ads.InterstitialAdShown += _heard.Add;
        Build(root =>
        {
            root.Add(new InterstitialAdsManager());
            root.Add(new InterstitialAdTrigger_Interval { _interval = 2.7f });
        });

        Seconds(3f);
        MonetizationDataCenter.AreInterruptingAdsDisabled = true;
        Seconds(6f);

        // With an interval of 2.7 seconds further ads would fall due at 5.4 and 8.1, within the 9
        // seconds played, but the purchase at 3 stops them. The period is named as a whole number
        // with the fraction cut: 2.7 becomes 2.
        Assert.Equal(["Interval-Based;Interval-2"], _heard);
    }
}
