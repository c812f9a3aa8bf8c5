/*
 * Turns the public calls about an ad into an EAdOperation and passes it to a virtual hook: OnStep
 * for ordinary progress and OnFailure for the failures, while RevenuePaid is a hook that callers
 * reach directly. The hooks do nothing here, so a channel overrides those it reports. The other
 * public methods are not virtual, which keeps the mapping from call to operation in one place.
 */
namespace Orvella.Analytics;

/// <summary>Reduces the steps of an ad to three kinds, each ignored unless a channel overrides it.</summary>
public abstract class AdsEventHandlerBase : IAdsEventHandler
{
    public void Load(string? placement) => OnStep(EAdOperation.Load, placement);

    public void FailedToLoad(string? placement, ErrorInfo errorInfo) =>
        OnFailure(EAdOperation.FailedToLoad, placement, errorInfo);

    public void Loaded(string? placement) => OnStep(EAdOperation.Loaded, placement);

    public void Prompt(string? placement) => OnStep(EAdOperation.Prompt, placement);

    public void Start(string? placement) => OnStep(EAdOperation.Start, placement);

    public void FailedToStart(string? placement, ErrorInfo errorInfo) =>
        OnFailure(EAdOperation.FailedToStart, placement, errorInfo);

    public void Show(string? placement) => OnStep(EAdOperation.Show, placement);

    public void FailedToShow(string? placement, ErrorInfo errorInfo) =>
        OnFailure(EAdOperation.FailedToShow, placement, errorInfo);

    public void Complete(string? placement) => OnStep(EAdOperation.Complete, placement);

    public void FailedToComplete(string? placement, ErrorInfo errorInfo) =>
        OnFailure(EAdOperation.FailedToComplete, placement, errorInfo);

    /// <summary>
    /// The ad unit travels in the argument that holds the placement for the other steps, so an
    /// override of OnStep must check the operation before reading it as a placement.
    /// </summary>
    public void Click(string? adUnitId) => OnStep(EAdOperation.Click, adUnitId);

    public virtual void RevenuePaid(string? adUnitId, RevenuePaidInfo info) { }

    /// <param name="subject">The placement, or for a click the ad unit.</param>
    protected virtual void OnStep(EAdOperation operation, string? subject) { }

    protected virtual void OnFailure(EAdOperation operation, string? placement, ErrorInfo errorInfo) { }

    /// <summary>
    /// GetType gives the runtime class, so the log names the concrete channel rather than this
    /// base.
    /// </summary>
    protected void LogStep(EAdOperation operation, string message) =>
        DebugLogger.Log(GetType().Name, operation.ToString(), message);
}
