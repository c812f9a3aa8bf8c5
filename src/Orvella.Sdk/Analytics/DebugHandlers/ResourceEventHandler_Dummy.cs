/*
 * Source and Sink pass their own method names to Write, which puts the name above the details.
 */
using Fennox.Engine.Diagnostics;

namespace Orvella.Analytics;

/// <summary>Writes virtual currency earned and spent to the log.</summary>
public sealed class ResourceEventHandler_Dummy : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Write(nameof(Source), currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Write(nameof(Sink), currency, amount, placement, itemId);

    /// <summary>
    /// Both flows share one layout and the amount is printed as given, so only the word Source or
    /// Sink tells earning from spending.
    /// </summary>
    private static void Write(string flow, string currency, int amount, string placement, string itemId) =>
        Log.Info(
            $"<color=ff8855>[Analytics]</color> {flow}\n"
                + $"  - currency: {currency},  amount: {amount},  placement: {placement},  itemId: {itemId}"
        );
}
