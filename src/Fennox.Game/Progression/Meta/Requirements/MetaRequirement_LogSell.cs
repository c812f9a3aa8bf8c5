using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Requires a number of logs to be sold, of any type and in any state.</summary>
public sealed class MetaRequirement_LogSell : MetaRequirementCounterBased
{
    public override void StopRequirement() => GlobalEvents.BaseEvents.LogSold -= CountSale;

    protected override void StartListening() => GlobalEvents.BaseEvents.LogSold += CountSale;

    private void CountSale(ForestToolChoppableType type, ChoppableResourceState state) => IncreaseCounter();
}
