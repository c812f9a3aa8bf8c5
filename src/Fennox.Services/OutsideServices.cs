using Fennox.Services.Ads;
using Fennox.Services.Analytics;
using Fennox.Services.Consent;
using Fennox.Services.Notifications;
using Fennox.Services.Review;
using Fennox.Services.Social;
using Fennox.Services.Store;
using Fennox.Services.TestLab;
using Fennox.Services.Web;

namespace Fennox.Services;

/// <summary>Where the current implementation of each outside service is found, and where a test swaps it.</summary>
public static class OutsideServices
{
    /// <summary>Read from the data folder on first use.</summary>
    public static ServiceSettings Settings
    {
        // Load runs only while the field is null, so a value set beforehand keeps the file from
        // being read. Threads that race here may each load, but they all get the one instance that
        // was stored first.
        get => LazyInitializer.EnsureInitialized(ref field, ServiceSettings.Load);
        set;
    }

    public static IAnalyticsPlatform AnalyticsPlatform { get; set; } = new AnalyticsPlatformStandIn();

    public static IGameStatsService GameStats { get; set; } = new GameStatsStandIn();

    public static IAttributionService Attribution { get; set; } = new AttributionStandIn();

    public static IAbTestService AbTests { get; set; } = new AbTestStandIn();

    public static IWebService Web { get; set; } = new WebService();

    public static IConsentService Consent { get; set; } = new ConsentStandIn();

    public static INotificationService Notifications { get; set; } = new NotificationStandIn();

    public static ISocialService Social { get; set; } = new SocialStandIn();

    public static ITestLabService TestLab { get; set; } = new TestLabStandIn();

    public static IReviewService Review { get; set; } = new ReviewStandIn();

    public static IMediationService Mediation { get; set; } = new MediationStandIn();

    public static IPrebidService Prebid { get; set; } = new PrebidStandIn();

    public static IAppOpenService AppOpen { get; set; } = new AppOpenStandIn();

    public static IStoreService Store { get; set; } = new StoreStandIn();
}
