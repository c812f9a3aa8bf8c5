/*
 * Maps ad operations to the actions of the game-stats service and sends those that have one, under
 * the ad type given by the subclass. OnStep and OnFailure both ask ActionOf, and a null answer
 * means that nothing is sent, so a subclass can drop or change an action by overriding it. A
 * failure also carries a reason, which GameStatsHelper derives from its ErrorInfo.
 */
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports those steps of one kind of ad that the game-stats service has an action for.</summary>
public abstract class AdsEventHandler_GameStats(TrackedAdType adType) : AdsEventHandlerBase
{
    // The service hears of revenue from the mediation itself.
    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        LogStep(EAdOperation.RevenuePaid, $"adUnitId: {adUnitId},  {info}");

    protected override void OnStep(EAdOperation operation, string? subject)
    {
        if (ActionOf(operation) is { } action)
        {
            Send(action, subject);
        }
    }

    protected override void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo)
    {
        if (ActionOf(operation) is { } action)
        {
            Send(action, placement, reason: GameStatsHelper.GetAdError(errorInfo));
        }
    }

    /// <summary>
    /// Three kinds of failure share FailedShow, so the service sees the reason but not which step
    /// failed. An operation not listed gives null.
    /// </summary>
    protected virtual TrackedAdAction? ActionOf(EAdOperation operation) =>
        operation switch
        {
            EAdOperation.Loaded => TrackedAdAction.Loaded,
            EAdOperation.Show => TrackedAdAction.Show,
            EAdOperation.Click => TrackedAdAction.Clicked,
            EAdOperation.FailedToLoad or EAdOperation.FailedToStart or EAdOperation.FailedToShow =>
                TrackedAdAction.FailedShow,
            _ => null,
        };

    protected void Send(
        TrackedAdAction action,
        string? placement,
        TimeSpan? duration = null,
        NoAdReason? reason = null
    ) =>
        OutsideServices.GameStats.SendAdEvent(
            action,
            adType,
            AnalyticsSender.ADS_SDK_NAME,
            placement,
            duration,
            reason
        );
}
