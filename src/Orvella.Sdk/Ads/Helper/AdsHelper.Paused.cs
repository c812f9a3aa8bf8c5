/*
 * Shows an app-open ad when the app returns from the background after at least Interval seconds.
 * Init runs its body once and creates the PausedAdController object only when the remote switch is
 * 1 and the user has ads; without that object nothing reacts to pausing. The controller stamps the
 * time on pause and checks it on resume. Interstitial and RewardedVideo hold a lock through
 * SetLock while their own ads are up, which keeps this ad away.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Orvella.Shell;
using Orvella.Statics;

namespace Orvella.Ads;

public static partial class AdsHelper
{
    /// <summary>The app-open ad shown to a player who comes back after a while.</summary>
    public static class Paused
    {
        private const string SwitchKey = "PD_ON";
        private const string IntervalKey = "PD_INTERVAL";

        /// <summary>What may send the app to the background without the player having left.</summary>
        [Flags]
        public enum ELockPlacement
        {
            None = 0,
            AdsInterstitial = 1,
            AdsRewardedVideo = 2,
            InAppPurchase = 4,
        }

        public static bool IsInited { get; private set; }
        public static bool IsEnabled { get; private set; }
        public static ELockPlacement LockPlacements { get; private set; }
        public static DateTime LastTimePaused { get; private set; }
        public static DateTime LastTimeShown { get; private set; }

        /// <summary>The fewest seconds in the background that bring an ad.</summary>
        public static float Interval { get; private set; } = 5f;

        public static void Init()
        {
            if (IsInited)
            {
                return;
            }

            IsInited = true;
            LastTimePaused = LastTimeShown = WallClock.Now;
            // Decided once: a later change of the remote switch has no effect, while User.NoAds is
            // read again at each pause and resume.
            IsEnabled = SwitchKey.RemoteConfigAsInt() == 1 && !User.NoAds;
            if (!IsEnabled)
            {
                return;
            }

            if (DataBase.ContainsKey<RemoteConfig>(IntervalKey))
            {
                Interval = IntervalKey.RemoteConfigAsFloat();
            }

            new SceneObject("PausedAd").Add<PausedAdController>().SceneObject.KeepAcrossScenes();
        }

        public static void SetLock(ELockPlacement placement, bool lockStatus)
        {
            if (lockStatus)
            {
                LockPlacements |= placement;
                return;
            }

            // Locks are flags, not counters. With interstitial and video both held the value is 3;
            // releasing the interstitial leaves 2, so ads stay blocked until the video is released
            // as well.
            LockPlacements &= ~placement;
            if (LockPlacements == ELockPlacement.None)
            {
                LastTimeShown = WallClock.Now;
            }
        }

        private sealed class PausedAdController : Component
        {
            /// <summary>
            /// Measured from the last pause, not from the last ad: with the default of 5, a return
            /// after 4 seconds shows nothing and one after 5 seconds does.
            /// </summary>
            private static bool IsAdDue =>
                LockPlacements == ELockPlacement.None
                && (WallClock.Now - LastTimePaused).TotalSeconds >= Interval;

            protected override void OnPause(bool paused)
            {
                if (User.NoAds)
                {
                    return;
                }

                if (paused)
                {
                    LastTimePaused = WallClock.Now;
                }
                else if (IsAdDue)
                {
                    AppOpenAdManager.Instance.ShowAdIfAvailable();
                    LastTimeShown = WallClock.Now;
                }
            }
        }
    }
}
