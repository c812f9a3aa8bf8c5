/*
 * Requests a rewarded video from AdManager and reduces its result code to earned or not earned.
 * Show is ShowWithExt without extra text. ShowWithExt answers at once under the skip cheat or
 * while another video is pending; otherwise it takes the Paused lock and waits for Complete, which
 * releases it. The callback travels inside the lambda rather than in a shared field, so each
 * request answers its own caller.
 */
using Orvella.Analytics;
using Orvella.Liftgate.Ads;
using Orvella.Shell;
using Orvella.Toolkit;

namespace Orvella.Ads;

public static partial class AdsHelper
{
    /// <summary>Rewarded videos, which no-ads leaves alone. The caller is told whether the reward was earned.</summary>
    public static class RewardedVideo
    {
        private const string SkipKey = "ah_rv_sk";
        private const float LoadSeconds = 5f;

        private static readonly LogClassPrinter _logPrinter = new("AdsHelper.RewardedVideo", "#e6aa68");

        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(SkipKey);
            set => SetCheat(SkipKey, value);
        }

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        private static FuncLogPrinter ShowLog => _logPrinter.GetFuncPrinter(nameof(Show));

        public static void Show(ERewardedPlacement placement, Action<bool>? done) =>
            ShowWithExt(placement, "", done);

        public static void ShowWithExt(ERewardedPlacement placement, string? extInfo, Action<bool>? done)
        {
            // The enum's name and the extra text are joined into one placement string, and a null
            // extInfo adds nothing.
            var text = placement + extInfo;
            ShowLog.Begin("placement: " + text);
            if (placement == ERewardedPlacement.Unknown)
            {
                ShowLog.Error("placement is unknown.");
            }

            if (IsOnSkippedCheat)
            {
                ShowLog.Stop("Is on skipped cheat. placement: " + text);
                done?.Invoke(true);
                return;
            }

            // A second click just after a video has closed would otherwise cost the player that video's reward.
            if (AdManager.IsRewardedPending)
            {
                ShowLog.Stop("Another video is pending. placement: " + text);
                done?.Invoke(false);
                return;
            }

            ShowLog.Call("AdManager.ShowRewardedVideo");
            Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, true);
            AdManager.ShowRewardedVideo(
                code => Complete(text, code, done),
                text,
                waitUntilLoaded: true,
                LoadSeconds
            );
        }

        private static void Complete(string placement, AdManager.Code code, Action<bool>? done)
        {
            ShowLog.Callback("AdManager.ShowRewardedVideo", $"result: {code}");
            ShowLog.End();
            // Released before done runs, because done may start another video whose lock would
            // otherwise be cleared here.
            Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, false);

            // Only REWARED counts as earned. Every other code is reported to analytics as a
            // failure to show, whatever its cause, and answers false.
            var isRewarded = code == AdManager.Code.REWARED;
            if (isRewarded)
            {
                User.IsRewardShown = true;
            }
            else
            {
                AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
            }

            done?.Invoke(isRewarded);
        }
    }
}
