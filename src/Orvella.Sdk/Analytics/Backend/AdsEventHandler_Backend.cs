using Fennox.Engine.Storage;

namespace Orvella.Analytics;

/// <summary>Reports every step of one kind of ad as an action of that kind's platform event.</summary>
public abstract class AdsEventHandler_Backend(EBackendEvent eventName, string isFirstKey)
    : AdsEventHandlerBase
{
    /// <summary>Whether no ad of this kind has been shown on the device yet.</summary>
    public bool IsFirst
    {
        get => Preferences.GetInt(isFirstKey, 1) == 1;
        set => Preferences.SetInt(isFirstKey, value ? 1 : 0);
    }

    /// <summary>An ad that need not be watched to its end counts as complete once it shows.</summary>
    protected virtual EBackendAction ShowAction => EBackendAction.show;

    public override void RevenuePaid(string? adUnitId, RevenuePaidInfo info)
    {
        Trace(EAdOperation.RevenuePaid, $"adUnitId: {adUnitId},  {info}");
        BackendHelper.RevenuePaid(info);
    }

    protected override void OnStep(EAdOperation operation, string? subject)
    {
        Trace(operation, "placement: " + subject);
        BackendHelper.SendEvent(eventName, ActionOf(operation), subject, IsFirst);
        if (operation == EAdOperation.Show)
        {
            IsFirst = false;
        }
    }

    protected override void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo)
    {
        Trace(operation, $"placement: {placement},  {errorInfo}");
        BackendHelper.SendFailEvent(eventName, ActionOf(operation), placement, errorInfo);
    }

    protected virtual void Trace(EAdOperation operation, string message) => LogStep(operation, message);

    private EBackendAction ActionOf(EAdOperation operation) =>
        operation switch
        {
            EAdOperation.Load => EBackendAction.load,
            EAdOperation.FailedToLoad => EBackendAction.fail_load,
            EAdOperation.Loaded => EBackendAction.loaded,
            EAdOperation.Prompt => EBackendAction.prompt,
            EAdOperation.Start => EBackendAction.start,
            EAdOperation.FailedToStart => EBackendAction.fail_start,
            EAdOperation.Show => ShowAction,
            EAdOperation.FailedToShow => EBackendAction.fail_show,
            EAdOperation.Complete => EBackendAction.complete,
            EAdOperation.FailedToComplete => EBackendAction.fail_complete,
            EAdOperation.Click => EBackendAction.click,
            _ => EBackendAction.revenue_paid,
        };
}
