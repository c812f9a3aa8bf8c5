/*
 * Decides, once loading is done, whether the player is asked to update and whether an app-open ad
 * is shown. ApplyVersionGate is the last step of Co_Start; it goes on to AfterProc directly, or
 * through the popup of AskForUpdate, which reaches AfterProc only when the update is optional.
 * AfterProc tries the ad and then destroys the splash.
 */
using Fennox.Engine;
using Orvella.Ads;
using Orvella.Statics;
using Orvella.Toolkit;

namespace Orvella.Shell;

public sealed partial class Loader
{
    /// <summary>A minimum with another number of parts cannot be compared, and gates nothing.</summary>
    private static bool IsOlder(string version, string minimum)
    {
        // The parts are compared as numbers from left to right, so 1.9.0 is older than 1.10.0,
        // which a comparison of the texts would reverse.
        var versionParts = Array.ConvertAll(version.Split('.'), part => part.IntValue());
        var minimumParts = Array.ConvertAll(minimum.Split('.'), part => part.IntValue());
        return versionParts.Length == minimumParts.Length && versionParts.SequenceCompareTo(minimumParts) < 0;
    }

    private static void ShowAppOpenAdIfAvailable()
    {
        if (ReasonToSkipAppOpenAd() is { } reason)
        {
            Trace(nameof(ShowAppOpenAdIfAvailable), "return. " + reason);
            return;
        }

        Trace(nameof(ShowAppOpenAdIfAvailable), "Try show.");
        AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    private static string? ReasonToSkipAppOpenAd()
    {
        if (User.NoAds)
        {
            return "Has NoAds";
        }

        // Both conditions are needed to skip: past stage 1 this check lets the ad through even
        // with the flag off, and on stage 1 it does so once the flag is on.
        if (User.Stage <= 1 && !User.IsOnOpenAppAds)
        {
            return "Invalid stage or Off open app ads";
        }

        // Only the exact text "0" turns the ad off; a missing key reads as empty and leaves it on.
        return "AOA_ENABLE".RemoteConfigAsString() == "0" ? "Disabled A/B value" : null;
    }

    private void ApplyVersionGate()
    {
        var minimum = "AO_MV".RemoteConfigAsString();
        var storePage = "USPATH_A".RemoteConfigAsString();
        // Either value, when missing or "0", switches the gate off, as it needs both a version to
        // compare and a page to open.
        if (minimum is "" or "0" || storePage is "" or "0")
        {
            AfterProc();
            return;
        }

        if (IsOlder(App.AppFootTail, minimum) && !AppUpdateNotifyManager.IsIBID(Host.DeviceId))
        {
            AskForUpdate(storePage, isForced: "MVF_ON".RemoteConfigAsString() == "1");
        }
        else
        {
            AfterProc();
        }

        TraceStart("End");
    }

    /// <summary>A forced update leaves the splash covering the game for the rest of the run.</summary>
    private void AskForUpdate(string storePage, bool isForced) =>
        AppUpdateNotifyManager.ShowPopup(
            isForced,
            result =>
            {
                if (result == AppUpdateNotifyManager.EResult.Update)
                {
                    Host.OpenAddress(storePage);
                }

                if (!isForced)
                {
                    AfterProc();
                }
            }
        );

    private void AfterProc()
    {
        // The ad check reads IsOnOpenAppAds, so it has to run before the flag is set below;
        // otherwise the first splash on stage 1 would already pass it.
        ShowAppOpenAdIfAvailable();
        SceneObject.Destroy();

        // The very first splash ends without an ad; every later one may show it.
        if (!User.IsOnOpenAppAds)
        {
            User.IsOnOpenAppAds = true;
            User.Save();
        }
    }
}
