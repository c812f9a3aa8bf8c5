/*
 * Turns each reported ad step into one fan-out call, so that it reaches the registered handlers in
 * turn. Subclasses choose those handlers by overriding the TryAdd methods, which Init in the base
 * class calls. Until Init has run, and again after Release, the handler list is null and a step is
 * dropped without an error. The failure overloads that take loose values pack them into an
 * ErrorInfo and call the overload that takes one.
 */
namespace Orvella.Analytics;

/// <summary>Passes on the steps in the life of one kind of ad.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public virtual void Prompt(string? placement) => FanOut(handler => handler.Prompt(placement));

    public virtual void Load(string? placement) => FanOut(handler => handler.Load(placement));

    public virtual void FailedToLoad(string? placement, ErrorInfo errorInfo) =>
        FanOut(handler => handler.FailedToLoad(placement, errorInfo));

    /// <summary>
    /// Goes through the virtual ErrorInfo overload, so a subclass that overrides that one sees
    /// failures reported either way.
    /// </summary>
    public virtual void FailedToLoad(
        string? placement,
        EErrorFromType fromType,
        int errorCode,
        string? errorStr
    ) => FailedToLoad(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Loaded(string? placement) => FanOut(handler => handler.Loaded(placement));

    public virtual void Start(string? placement) => FanOut(handler => handler.Start(placement));

    public virtual void FailedToStart(string? placement, ErrorInfo errorInfo) =>
        FanOut(handler => handler.FailedToStart(placement, errorInfo));

    /// <summary>
    /// No error text is taken here, so the ErrorInfo carries an empty one.
    /// </summary>
    public virtual void FailedToStart(string? placement, EErrorFromType fromType, int errorCode) =>
        FailedToStart(placement, new ErrorInfo(fromType, errorCode, ""));

    public virtual void Show(string? placement) => FanOut(handler => handler.Show(placement));

    public virtual void FailedToShow(string? placement, ErrorInfo errorInfo) =>
        FanOut(handler => handler.FailedToShow(placement, errorInfo));

    public virtual void FailedToShow(
        string? placement,
        EErrorFromType fromType,
        int errorCode,
        string? errorStr
    ) => FailedToShow(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Complete(string? placement) => FanOut(handler => handler.Complete(placement));

    public virtual void FailedToComplete(string? placement, ErrorInfo errorInfo) =>
        FanOut(handler => handler.FailedToComplete(placement, errorInfo));

    public virtual void FailedToComplete(
        string? placement,
        EErrorFromType fromType,
        int errorCode,
        string? errorStr
    ) => FailedToComplete(placement, new ErrorInfo(fromType, errorCode, errorStr));

    /// <summary>
    /// Clicks and revenue are keyed by the ad unit id, not by the placement that the steps above
    /// carry.
    /// </summary>
    public virtual void Click(string? adUnitId) => FanOut(handler => handler.Click(adUnitId));

    public virtual void RevenuePaid(string? adUnitId, RevenuePaidInfo info) =>
        FanOut(handler => handler.RevenuePaid(adUnitId, info));
}
