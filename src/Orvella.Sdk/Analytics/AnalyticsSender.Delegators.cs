/*
 * Keeps one delegator for each family of events and hands it out through a static property.
 * Reading a property runs Init, which loads the settings and then has InitDelegators fill all the
 * slots, so a caller needs no setup of its own. Once IsInited is true, later reads return the
 * stored instances. Setting IsInited back to false makes the next read release and rebuild them
 * all.
 */
namespace Orvella.Analytics;

public static partial class AnalyticsSender
{
    private static StageEventDelegator? _stageEventDelegator;
    private static OpenAdEventDelegator? _openAdEventDelegator;
    private static InterstitialEventDelegator? _interstitialEventDelegator;
    private static RewardedEventDelegator? _rewardedEventDelegator;
    private static BannerEventDelegator? _bannerEventDelegator;
    private static NativeAdEventDelegator? _nativeAdEventDelegator;
    private static ResourceEventDelegator? _resourceEventDelegator;
    private static FunnelEventDelegator? _funnelEventDelegator;
    private static CustomEventDelegator? _customEventDelegator;
    private static PaymentEventDelegator? _paymentEventDelegator;
    private static DesignEventDelegator? _designEventDelegator;
    private static MobileNotificationEventDelegate? _mobileNotificationEventDelegate;
    private static UserLevelEventDelegator? _userLevelEventDelegator;

    public static StageEventDelegator StageEvent => Ready(ref _stageEventDelegator);
    public static OpenAdEventDelegator AdsAppOpen => Ready(ref _openAdEventDelegator);
    public static InterstitialEventDelegator AdsInterstitialEvent => Ready(ref _interstitialEventDelegator);
    public static RewardedEventDelegator AdsRewardedVideoEvent => Ready(ref _rewardedEventDelegator);
    public static BannerEventDelegator AdsBannerEvent => Ready(ref _bannerEventDelegator);
    public static NativeAdEventDelegator NativeAdEvent => Ready(ref _nativeAdEventDelegator);
    public static ResourceEventDelegator ResourceEvent => Ready(ref _resourceEventDelegator);
    public static FunnelEventDelegator FunnelEvent => Ready(ref _funnelEventDelegator);
    public static CustomEventDelegator CustomEvent => Ready(ref _customEventDelegator);
    public static PaymentEventDelegator PaymentEvent => Ready(ref _paymentEventDelegator);
    public static DesignEventDelegator DesignEvent => Ready(ref _designEventDelegator);
    public static MobileNotificationEventDelegate MobileNotificationEvent =>
        Ready(ref _mobileNotificationEventDelegate);
    public static UserLevelEventDelegator UserLevelEvent => Ready(ref _userLevelEventDelegator);

    /// <summary>
    /// Replaces whatever the slot holds. The old delegator is released before the new one is
    /// created, so the two are not active together, and the new one is stored before its Init runs,
    /// so code called from there already finds it in the slot.
    /// </summary>
    public static void InitDelegator<T>(ref T? delegator)
        where T : class, IEventDelegator, new()
    {
        delegator?.Release();
        delegator = new T();
        delegator.Init();
    }

    /// <summary>
    /// Runs after LoadSettings, so delegators can read the settings in their Init. IsInited is
    /// still false at this point: a delegator's Init must not read the event properties above, as
    /// that would enter Init again and start this sequence over. A new family needs a field, a
    /// property and a line here.
    /// </summary>
    private static void InitDelegators()
    {
        InitDelegator(ref _stageEventDelegator);
        InitDelegator(ref _openAdEventDelegator);
        InitDelegator(ref _interstitialEventDelegator);
        InitDelegator(ref _rewardedEventDelegator);
        InitDelegator(ref _bannerEventDelegator);
        InitDelegator(ref _nativeAdEventDelegator);
        InitDelegator(ref _resourceEventDelegator);
        InitDelegator(ref _funnelEventDelegator);
        InitDelegator(ref _customEventDelegator);
        InitDelegator(ref _paymentEventDelegator);
        InitDelegator(ref _designEventDelegator);
        InitDelegator(ref _mobileNotificationEventDelegate);
        InitDelegator(ref _userLevelEventDelegator);
    }

    // By reference, because the slot is filled only by the call inside.
    private static T Ready<T>(ref T? slot)
        where T : class
    {
        // Must come before the slot is read, since the first call is what fills it; later calls
        // return at once.
        Init();
        return slot!;
    }
}
