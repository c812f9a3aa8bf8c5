/*
 * Compares the running version with a minimum from remote configuration before a purchase goes on.
 * Pass calls proceed at once when MustUpdate is false; otherwise it shows the update popup and
 * calls refuse when the player has answered. Faulty or disabled settings let the purchase through.
 */
using Fennox.Engine;
using Orvella.Shell;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Purchases;

/// <summary>Keeps an outdated app from buying, and asks its player to update instead.</summary>
internal static class PurchaseVersionGate
{
    private const string MinimumVersionKey = "IAP_CIS";
    private const string ForcedKey = "MVF_ON";
    private const string StorePageKey = "USPATH_A";

    public static void Pass(FuncLogPrinter log, Action proceed, Action refuse)
    {
        var storePage = StorePageKey.RemoteConfigAsString();
        if (!MustUpdate(log, storePage))
        {
            proceed();
            return;
        }

        AppUpdateNotifyManager.ShowPopup(ForcedKey.RemoteConfigAsString() == "1", OnAnswered);

        void OnAnswered(AppUpdateNotifyManager.EResult result)
        {
            // The purchase is refused whatever the answer; the answer only decides whether the
            // store page opens as well.
            var isPostponed = result == AppUpdateNotifyManager.EResult.NotNow;
            log.End(isPostponed ? "CIS IS NOT NOW." : "CIS IS UPDATE.");
            refuse();
            if (!isPostponed)
            {
                Host.OpenAddress(storePage);
            }
        }
    }

    private static bool MustUpdate(FuncLogPrinter log, string storePage)
    {
        var minimum = MinimumVersionKey.RemoteConfigAsString();
        log.Call("CIS", $"mv: {minimum}, cv: {Host.Version}");
        // Either setting can switch the gate off, since an update request needs both a minimum
        // version and a page to open.
        if (minimum is "" or "0" || storePage is "" or "0")
        {
            log.End("OPTION OFF");
            return false;
        }

        var wanted = PartsOf(minimum);
        var running = PartsOf(Host.Version);
        // Versions are compared only when they have equally many parts: "1.4" against "1.4.0" lets
        // the purchase through.
        if (wanted.Length != running.Length)
        {
            log.End("INVALID OPTION");
            return false;
        }

        // Parts are compared as numbers from the left, so 1.9.3 is older than 1.10.0, which a
        // comparison of text would get wrong.
        var isOlder = running.SequenceCompareTo(wanted) < 0;
        var isExempt = AppUpdateNotifyManager.IsIBID(Host.DeviceId);
        log.Log($"imv: {isOlder},  scdi: {isExempt}");
        return isOlder && !isExempt;
    }

    /// <summary>Unlike the gate on ad results, this one reads a part that is no number as 0.</summary>
    private static int[] PartsOf(string version) => [.. version.Split('.').Select(part => part.IntValue())];
}
