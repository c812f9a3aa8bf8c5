/*
 * Forwards each gain or loss of a currency to the game-stats service as one resource event. The
 * two methods differ only in the flow they pass, and the amount goes on unchanged, without an
 * added sign.
 */
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Reports virtual currency earned and spent to the game-stats service.</summary>
public sealed class ResourceEventHandler_GameStats : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        OutsideServices.GameStats.SendResourceEvent(ResourceFlow.Source, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        OutsideServices.GameStats.SendResourceEvent(ResourceFlow.Sink, currency, amount, placement, itemId);
}
