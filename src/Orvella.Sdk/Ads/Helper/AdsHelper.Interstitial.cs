/*
 * Decides whether an interstitial may be tried, hands the request to AdManager and tells the
 * caller when to go on. Show answers at once under no-ads or the skip cheat; otherwise it stores
 * the callback, starts a 30-second timer and takes the Paused lock before it calls AdManager.
 * Complete and Co_TimeOut share the stored callback: whichever runs first empties the slot, and
 * the other then finds nothing to answer. ShowWithProb only puts a dice roll in front of Show.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Orvella.Analytics;
using Orvella.Liftgate;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Ads;

public static partial class AdsHelper
{
    /// <summary>Interstitials under the exposure rules. The caller is told when to go on, not whether one was shown.</summary>
    public static class Interstitial
    {
        private const string SkipKey = "ah_is_sk";
        private const float SafetySeconds = 30f;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.Interstitial", "#e6aa68");

        private static Action? _doneCallback;
        private static Routine? _coTimeOut;

        /// <summary>
        /// Writes through to User.NoAds, which the app-open ad in Paused also reads, so setting it
        /// here silences that ad too.
        /// </summary>
        public static bool HasNoAds
        {
            get => User.NoAds;
            set => User.NoAds = value;
        }

        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(SkipKey);
            set => SetCheat(SkipKey, value);
        }

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        private static FuncLogPrinter ShowLog => _logPrinter.GetFuncPrinter(nameof(Show));

        public static void Show(EInterstitialPlacement placement, Action? done)
        {
            ShowLog.Begin($"placement: {placement}");
            if (HasNoAds || IsOnSkippedCheat)
            {
                ShowLog.Stop($"{(HasNoAds ? "Has No ads." : "Is on skipped cheat.")} placement: {placement}");
                done?.Invoke();
                return;
            }

            AnalyticsSender.AdsInterstitialEvent.Prompt(placement.ToString());
            _doneCallback = done;
            App.SwapCoroutine(ref _coTimeOut, Co_TimeOut());
            Paused.SetLock(Paused.ELockPlacement.AdsInterstitial, true);
            ShowLog.Call("AdManager.ShowInterstitialByCondition");
            AdManager.ShowInterstitialByCondition(Complete, placement.ToString());
        }

        /// <summary>Tries only with the chance, in percent, that the remote configuration holds under the key.</summary>
        public static void ShowWithProb(EInterstitialPlacement placement, string probKey, Action? done)
        {
            var log = _logPrinter.GetFuncPrinter(nameof(ShowWithProb));
            var prob = probKey.RemoteConfigToInt();
            var rand = Rng.Range(1, 100);
            log.Proc($"prob: {prob},  rand: {rand}");
            // A prob of 30 goes on for a rand of 30 and stops at 31; a prob of 0 stops for every
            // rand, as the lowest is 1.
            if (prob < rand)
            {
                log.Stop("prob < rand");
                done?.Invoke();
                return;
            }

            Show(placement, done);
        }

        private static void Complete()
        {
            ShowLog.Callback("AdManager.ShowInterstitialByCondition");
            App.ReleaseCoroutine(ref _coTimeOut);
            ShowLog.End();
            // Timer and lock are let go before the answer, because the callback may call Show
            // again and that request needs its own timer and lock left alone.
            Paused.SetLock(Paused.ELockPlacement.AdsInterstitial, false);
            Pending.Answer(ref _doneCallback);
        }

        // The lock stays: the ad may still be on screen.
        private static IEnumerator Co_TimeOut()
        {
            yield return Wait.Seconds(SafetySeconds);
            // The routine is ending by itself, so Complete must not find it here and release it
            // later.
            _coTimeOut = null;
            Pending.Answer(ref _doneCallback);
        }
    }
}
