/*
 * Picks a member stack by its current count and raises the group's own events, while subclasses
 * decide how objects enter, leave and are listed. Counts are read afresh at each choice, so
 * nothing has to be kept in step. A subclass must call the raise methods itself, since members'
 * events are not forwarded here.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Economy;

/// <summary>Presents several stacks as one.</summary>
public abstract class GroupedStack<TStack, TObject> : Component, IStack<TObject>
    where TStack : IStack<TObject>
{
    /// <summary>At least one; among stacks of equal height the earlier one is chosen.</summary>
    [Authored]
    internal List<TStack> _stacks = [];

    public event Action<TObject>? OnGiveObject;
    public event Action<TObject>? ObjectReceived;

    /// <summary>Never raised: each member reports its own arrivals.</summary>
    public event Action<TObject>? ObjectReceiveCompleted
    {
        add { }
        remove { }
    }

    public abstract List<TObject> GetEveryObject();

    public abstract TObject? GetObject();

    public abstract IReadOnlyList<TObject> GetObjectList();

    public abstract bool HasObject();

    public abstract int ObjectCount();

    public abstract void ReceiveObject(TObject newObject);

    protected TStack FindFewestObjectStack() => FindFirstBest(static (count, best) => count < best);

    protected TStack FindMostObjectStack() => FindFirstBest(static (count, best) => count > best);

    protected void RaiseGiveObjectEvent(TObject given) => OnGiveObject?.Invoke(given);

    protected void RaiseObjectReceiveEvent(TObject received) => ObjectReceived?.Invoke(received);

    private TStack FindFirstBest(Func<int, int, bool> isBetterCount)
    {
        // Needs at least one stack, or the indexer throws. Only a strictly better count replaces
        // the best, so counts 3, 1, 1 give the second stack as the fewest.
        var best = _stacks[0];
        foreach (var stack in _stacks)
        {
            if (isBetterCount(stack.ObjectCount(), best.ObjectCount()))
            {
                best = stack;
            }
        }

        return best;
    }
}
