using Fennox.Engine.Diagnostics;
using Fennox.Engine.Timing;
using Orvella.Shell;
using Orvella.Statics;

namespace Orvella.Ads;

/// <summary>The quiet time between interstitials, and what watching a rewarded video does to it.</summary>
internal static class InterstitialCooldown
{
    private const string IntervalKey = "IS_INTERVAL";
    private const string StyleASwitchKey = "IS_ITV_A_ON";
    private const string StyleAIntervalKey = "IS_ITV_A";

    public static int InterstitialInterval => IntervalKey.RemoteConfigAsInt();

    /// <summary>Under style A, a rewarded video no longer starts the whole cool-down afresh.</summary>
    public static bool EnabledInterstitialIntervalWithA =>
        DataBase.ContainsKey<RemoteConfig>(StyleAIntervalKey) && StyleASwitchKey.RemoteConfigAsInt() == 1;

    public static int InterstitialStyleAInterval =>
        EnabledInterstitialIntervalWithA ? StyleAIntervalKey.RemoteConfigAsInt() : 0;

    public static double RemainingInterstitialCooltime =>
        Math.Max(0, InterstitialInterval - (WallClock.Now - User.LastAdTime).TotalSeconds);

    public static void AfterRewardedVideo(DateTime videoStart)
    {
        var before = User.LastAdTime;
        User.LastAdTime = EnabledInterstitialIntervalWithA ? StyleA(before, videoStart) : WallClock.Now;
        Log.Info(
            $"[Orvella.Ads.InterstitialCooldown] interval: {InterstitialInterval},  "
                + $"styleA: {EnabledInterstitialIntervalWithA} ({InterstitialStyleAInterval}),  "
                + $"lastAdTime: {before} -> {User.LastAdTime},  remaining: {RemainingInterstitialCooltime}"
        );
    }

    private static DateTime StyleA(DateTime lastAdTime, DateTime videoStart)
    {
        var cooledSeconds = Math.Max(0, (videoStart - lastAdTime).TotalSeconds);
        if (cooledSeconds > InterstitialInterval * 0.5)
        {
            return WallClock.Now.AddSeconds(InterstitialStyleAInterval - InterstitialInterval);
        }

        // Early in the cool-down, the clock only stood still for the length of the video.
        return lastAdTime + (WallClock.Now - videoStart);
    }
}
