/*
 * Counts objects moving on or off a stack, as the interaction flags choose, and leaves the
 * counting itself to the base class. Subclasses fix the object type and can narrow what counts by
 * overriding CheckObject. With both flags set, an object put on and taken off again counts twice.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Progression;

/// <summary>Asks the player to put objects on a stack, or to take them off it.</summary>
public abstract class Quest_PutObjectsOnStack<TObject> : SavedCounterQuestBase
    where TObject : class, ITransformHolder
{
    [Authored]
    internal ObjectStackBase<TObject> _stack = null!;

    [Authored]
    internal StackInteractionFlags _interaction = StackInteractionFlags.Receive;

    protected internal override void StopListening()
    {
        // Both are removed whatever the flags say, since removing a handler that was never added
        // does nothing.
        _stack.OnGiveObject -= HandleObjectReceived;
        _stack.ObjectReceived -= HandleObjectReceived;
    }

    protected override void StartListening()
    {
        if (_interaction.HasFlag(StackInteractionFlags.Give))
        {
            _stack.OnGiveObject += HandleObjectReceived;
        }

        if (_interaction.HasFlag(StackInteractionFlags.Receive))
        {
            _stack.ObjectReceived += HandleObjectReceived;
        }
    }

    protected virtual bool CheckObject(TObject moved) => true;

    protected virtual void HandleObjectReceived(TObject moved)
    {
        if (CheckObject(moved))
        {
            IncrementCounter();
        }
    }
}
