using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports rewarded videos to the game-stats service.</summary>
public sealed class RewardedEventHandler_GameStats() : AdsEventHandler_GameStats(TrackedAdType.RewardedVideo)
{
    protected override void OnStep(EAdOperation operation, string? subject)
    {
        if (operation != EAdOperation.Show)
        {
            base.OnStep(operation, subject);
            return;
        }

        // The show is reported as it begins, so its duration is next to nothing.
        var timerKey = subject ?? "";
        OutsideServices.GameStats.StartTimer(timerKey);
        Send(TrackedAdAction.Show, subject, OutsideServices.GameStats.StopTimer(timerKey));
    }

    protected override TrackedAdAction? ActionOf(EAdOperation operation) =>
        operation switch
        {
            EAdOperation.Click => null,
            EAdOperation.Complete => TrackedAdAction.RewardReceived,
            EAdOperation.FailedToComplete => TrackedAdAction.FailedShow,
            _ => base.ActionOf(operation),
        };
}
