/*
 * Decides whether an interstitial may be shown now. CheckInterstitial asks four rules in order:
 * the remote switch, the start stage, the cooldown and the impression window. The first refusal
 * ends the check, and each rule reports its funnel step on entry, so analytics show how far a
 * request came. The last two rules also change state, so their order matters: a request stopped
 * earlier neither uses up the first-interstitial mark nor counts in the window.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Storage;
using Fennox.Engine.Timing;
using Orvella.Analytics;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Ads;

public sealed partial class AdManager
{
    private const string SwitchKey = "IS_ON";
    private const string StartStageKey = "IS_START_LV";
    private const string WindowKey = "IS_N_SECSHOW";
    private const string FirstInterstitialKey = "ov_am_is_ifi";
    private const string CheckTag = "[Orvella.AdManager.CheckInterstitial]";
    private const int ShortestCooldown = 5;

    /// <summary>When the current impression window opened.</summary>
    public static DateTime PrevTime { get; private set; }

    /// <summary>The requests made in the current window after the one that opened it, refused ones included.</summary>
    public static int CurrentAdCounter { get; private set; }

    /// <summary>
    /// Only the presence of the key matters, not its value.
    /// </summary>
    public static bool IsFirstInterstitial() => !Preferences.HasKey(FirstInterstitialKey);

    public static void SetToNotFirstInterstitial() => Preferences.SetInt(FirstInterstitialKey, 1);

    /// <summary>Applies the exposure rules in turn. Asking counts as a request.</summary>
    public static bool CheckInterstitial(int stage) =>
        IsSwitchedOn() && HasReachedStartStage(stage) && PassCooldown() && PassImpressionWindow();

    public static bool IsIntervalOver()
    {
        const string tag = "[Orvella.AdManager.IsIntervalOver]";
        var interval = InterstitialCooldown.InterstitialInterval;
        var elapsed = (WallClock.Now - User.LastAdTime).TotalSeconds;
        // The cooldown is at least five seconds whatever the configured interval. With an interval
        // of 3, an ad 4 seconds ago still blocks and one 5 seconds ago does not.
        if (elapsed < Math.Max(ShortestCooldown, interval))
        {
            Log.Info($"{tag} During cooldown. timeSec: {elapsed},  interval: {interval}");
            return false;
        }

        Log.Info($"{tag} interval is over. timesec: {elapsed},  interval: {interval}");
        return true;
    }

    private static bool IsSwitchedOn()
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_2_ON);
        if (SwitchKey.RemoteConfigAsInt() != 0)
        {
            return true;
        }

        Log.Info($"{CheckTag} Is turned off.");
        return false;
    }

    private static bool HasReachedStartStage(int stage)
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_3_LV);
        if (stage >= StartStageKey.RemoteConfigAsInt())
        {
            return true;
        }

        Log.Info($"{CheckTag} Failed to reach the exposure start stage. stage: {User.Stage}");
        return false;
    }

    private static bool PassCooldown()
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_4_INTER);
        if (!IsFirstInterstitial())
        {
            return IsIntervalOver();
        }

        // The very first request skips the cooldown. The mark is used up here, before the window
        // rule and before an ad appears, so the next request has to wait even if this one shows
        // nothing.
        SetToNotFirstInterstitial();
        return true;
    }

    private static bool PassImpressionWindow()
    {
        AdReports.Funnel(EInterstitialAdsFunnel.ADFN_ISC_5_N_N);
        // The setting reads "seconds;count". With "60;2", the request that opens a window passes,
        // the next two pass as numbers 1 and 2, and a further one within the 60 seconds is number
        // 3 and is refused.
        var fields = WindowKey.RemoteConfigAsString().Split(';');
        var seconds = fields[0].IntValue();
        var count = fields.ElementAtOrDefault(1).IntValue();

        // The window runs from the request that opened it and does not slide with later ones.
        // PrevTime starts at the earliest date, so the first request opens a window.
        if ((WallClock.Now - PrevTime).TotalSeconds > seconds)
        {
            (PrevTime, CurrentAdCounter) = (WallClock.Now, 0);
            return true;
        }

        CurrentAdCounter++;
        if (CurrentAdCounter <= count)
        {
            return true;
        }

        Log.Info($"{CheckTag} More than {count} impressions were called per {seconds} seconds.");
        return false;
    }
}
