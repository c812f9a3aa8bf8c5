/*
 * Spreads logs over columns that are stacks themselves, and raises the group's own receive or give
 * event after the chosen column has acted. Counts and lists are gathered from the columns on each
 * call, so the group keeps no tally of its own.
 */
using Fennox.Forest;

namespace Fennox.Economy;

/// <summary>Columns of logs that stay level: the emptiest one receives and the fullest one gives.</summary>
public sealed class ChoppableGroupedStack
    : GroupedStack<ChoppableResourceStackAdjusted, ChoppableResourceAnimated>
{
    public override void ReceiveObject(ChoppableResourceAnimated newObject)
    {
        FindFewestObjectStack().ReceiveObject(newObject);
        RaiseObjectReceiveEvent(newObject);
    }

    public override ChoppableResourceAnimated? GetObject()
    {
        // When the fullest column yields nothing, the group returns null and raises no give event.
        if (FindMostObjectStack().GetObject() is not { } log)
        {
            return null;
        }

        RaiseGiveObjectEvent(log);
        return log;
    }

    public override List<ChoppableResourceAnimated> GetEveryObject() =>
        [.. _stacks.SelectMany(column => column.GetEveryObject())];

    /// <summary>
    /// A new list on each call, column by column, so it does not follow later changes.
    /// </summary>
    public override IReadOnlyList<ChoppableResourceAnimated> GetObjectList() =>
        [.. _stacks.SelectMany(column => column.GetObjectList())];

    public override bool HasObject() => ObjectCount() > 0;

    public override int ObjectCount()
    {
        var count = 0;
        foreach (var column in _stacks)
        {
            count += column.ObjectCount();
        }

        return count;
    }
}
