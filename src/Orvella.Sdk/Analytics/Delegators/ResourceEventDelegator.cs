/*
 * Fans each gain and each spend out to the game-stats, backend and ABService handlers, in the
 * order in which Init registers them.
 */
namespace Orvella.Analytics;

/// <summary>Passes on virtual currency earned and spent.</summary>
public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        FanOut(handler => handler.Source(currency, amount, placement, itemId));

    /// <summary>
    /// The amount goes on unchanged; the choice of Source or Sink, not a sign added here, tells the
    /// handlers the direction.
    /// </summary>
    public void Sink(string currency, int amount, string placement, string itemId) =>
        FanOut(handler => handler.Sink(currency, amount, placement, itemId));

    protected override void TryAddGameStatsHandler() => Add(new ResourceEventHandler_GameStats());

    protected override void TryAddBackendHandler() => Add(new ResourceEventHandler_Backend());

    protected override void TryAddABService() => Add(new ResourceEventHandler_ABService());
}
