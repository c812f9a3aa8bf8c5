/*
 * Prepares an app, its ad units and remote values for ad tests, and collects what the simulated
 * network and the callbacks report. A test may override remote values, then calls StartAds to
 * choose and start an adapter, makes requests and reads the lists. The lists fill in order of
 * arrival, so tests can compare sequences.
 */
using Fennox.Engine.Scenes;
using Fennox.Services;
using Fennox.Services.Ads;
using Orvella.Ads;
using Orvella.Analytics;
using Orvella.Analytics.Session;
using Orvella.Liftgate.Ads;
using Orvella.Shell;

namespace Orvella.Tests.Ads;

/// <summary>Runs the real facade and adapters over the simulated network.</summary>
public abstract class AdsTest : EngineTest
{
    protected AdsTest()
    {
        IdleApp.Create();
        SessionTimeTracker.Initialize();
        AssetLibrary.Add(AnalyticsV2Settings.AssetPath, new AnalyticsV2Settings());
        AssetLibrary.Add(
            BuildSetting.AssetPath,
            new BuildSetting
            {
                _interstitial_aos = "inter",
                _rewardedVideo_aos = "video",
                _banner_aos = "banner",
                _mrec_aos = "rectangle",
                _appopen_ads_aos = "open",
            }
        );
        // The first id of each list equals the single unit in the build settings, so tests can
        // expect the same names from both adapters.
        RemoteValues.Set(
            ("IS_ON", "1"),
            ("AD_OPTIMIZER_AOS_REWARD", "video;video2"),
            ("AD_OPTIMIZER_AOS_INTER", "inter;inter2")
        );
        // Subscribed before any ad starts, so no event of the run is missed.
        Network.Reported += Events.Add;
    }

    protected static MediationStandIn Network => (MediationStandIn)OutsideServices.Mediation;

    protected List<AdEvent> Events { get; } = [];

    protected List<bool> Answers { get; } = [];

    protected List<AdManager.Code> Codes { get; } = [];

    protected void StartAds(bool optimizer, float settleSeconds = 2f)
    {
        // Has to precede Init, which picks the adapter by it. The settling time lets the first
        // loads finish.
        RemoteValues.Set(("AD_OPTIMIZER_ENABLED", optimizer ? "1" : "0"));
        AdManager.Init(null);
        Seconds(settleSeconds);
    }

    protected void RequestVideo() => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money, Answers.Add);

    protected void WatchToTheEnd()
    {
        // Without an open ad the wait below would end at once and prove nothing.
        Assert.NotNull(AdScreen.FullScreen);
        Until(() => AdScreen.FullScreen is null);
        // Gives the answer and the next load time to arrive.
        Seconds(1f);
    }

    /// <summary>
    /// Counts ads that really appeared, in order; a failed display is not among them.
    /// </summary>
    protected List<string> ShownUnits() =>
        [.. Events.Where(ad => ad.Kind == AdEventKind.Displayed).Select(ad => ad.Unit.Id)];
}
