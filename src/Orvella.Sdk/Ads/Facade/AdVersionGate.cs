/*
 * Holds back an ad's result while an outdated app asks its player to update. Pass delivers at once
 * when ReasonToSkip names a reason; otherwise it shows the popup and delivers when that is
 * answered. The player's choice decides only whether the store page opens, not what result is
 * delivered.
 */
using Fennox.Engine;
using Orvella.Shell;
using Orvella.Statics;

namespace Orvella.Ads;

/// <summary>Asks the player of an outdated app to update before an ad's result is delivered.</summary>
internal static class AdVersionGate
{
    private const string MinimumVersionKey = "ADS_NR";
    private const string ForcedKey = "MVF_ON";
    private const string StorePageKey = "USPATH_A";

    /// <param name="deliver">Called at once, or when the popup has been answered.</param>
    /// <param name="trace">Hears each step, with {0} in place of the result.</param>
    public static void Pass(Action deliver, Action<string>? trace = null)
    {
        var storeUrl = StorePageKey.RemoteConfigAsString();
        if (ReasonToSkip(MinimumVersionKey.RemoteConfigAsString(), storeUrl) is { } reason)
        {
            trace?.Invoke(reason);
            deliver();
            return;
        }

        trace?.Invoke("CALL | ShowNotiPopup, code: {0}");
        AppUpdateNotifyManager.ShowPopup(ForcedKey.RemoteConfigAsString() == "1", OnHide);

        void OnHide(AppUpdateNotifyManager.EResult result)
        {
            trace?.Invoke("CALLBACK | ShowNotiPopup, code: {0}");
            if (result == AppUpdateNotifyManager.EResult.Update)
            {
                Host.OpenAddress(storeUrl);
            }

            trace?.Invoke("PROC | code: {0},  proc 1");
            deliver();
        }
    }

    private static string? ReasonToSkip(string minimum, string storeUrl)
    {
        // Either setting left empty or at "0" turns the check off; without a store page, choosing
        // to update would lead nowhere.
        if (minimum is "" or "0" || storeUrl is "" or "0")
        {
            return "STOP | code: {0},  reason 1";
        }

        var wanted = minimum.Split('.');
        var running = Host.Version.Split('.');
        // Versions with different numbers of parts are not compared, so "1.2" against "1.2.0"
        // shows no popup.
        if (wanted.Length != running.Length)
        {
            return "STOP | code: {0},  reason 2";
        }

        var mustUpdate = IsOutdated(wanted, running) && !AppUpdateNotifyManager.IsIBID(Host.DeviceId);
        return mustUpdate ? null : "PROC | code: {0},  proc 2";
    }

    /// <summary>
    /// Compares part by part from the left, and the first difference decides. Wanted 1.10.0 against
    /// running 1.9.5 is outdated, because 10 exceeds 9 as a number, though not as text.
    /// </summary>
    private static bool IsOutdated(string[] wanted, string[] running)
    {
        foreach (var (wantedText, runningText) in wanted.Zip(running))
        {
            if (!int.TryParse(wantedText, out var minimum) || !int.TryParse(runningText, out var current))
            {
                // A part that is not a whole number counts as outdated, but only if the parts
                // before it were equal.
                return true;
            }

            if (minimum != current)
            {
                return minimum > current;
            }
        }

        // Equal in each part: running exactly the minimum version is enough.
        return false;
    }
}
