/*
 * Has one call for each step of an ad, and the failing steps also carry an ErrorInfo. Placements
 * may be null, and Click and RevenuePaid take the ad unit instead of a placement.
 */
namespace Orvella.Analytics;

/// <summary>Tells one channel of the life of one kind of ad.</summary>
public interface IAdsEventHandler : IEventHandler
{
    void Load(string? placement);

    void FailedToLoad(string? placement, ErrorInfo errorInfo);

    void Loaded(string? placement);

    void Prompt(string? placement);

    void Start(string? placement);

    void FailedToStart(string? placement, ErrorInfo errorInfo);

    void Show(string? placement);

    void FailedToShow(string? placement, ErrorInfo errorInfo);

    void Complete(string? placement);

    void FailedToComplete(string? placement, ErrorInfo errorInfo);

    void Click(string? adUnitId);

    void RevenuePaid(string? adUnitId, RevenuePaidInfo info);
}
