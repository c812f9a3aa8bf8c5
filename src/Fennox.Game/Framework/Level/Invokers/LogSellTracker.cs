/*
 * Finds the stack on the referenced object when waking, and forwards each received log as one
 * raise of the channel, without the log itself.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Framework;

/// <summary>Raises a channel for each log that a selling stack takes.</summary>
public sealed class LogSellTracker : Component
{
    [Authored]
    internal GameEvent _logSellEvent = null!;

    [Authored]
    internal SceneObject _stackReference = null!;

    private IStack<ChoppableResourceAnimated>? _stack;

    protected override void OnWake()
    {
        _stack = _stackReference.Require<IStack<ChoppableResourceAnimated>>();
        _stack.ObjectReceived += RaiseEvent;
    }

    /// <summary>
    /// The stack is still null if waking never found it, and then there is nothing to detach.
    /// </summary>
    protected override void OnDestroy() => _stack?.ObjectReceived -= RaiseEvent;

    private void RaiseEvent(ChoppableResourceAnimated log) => _logSellEvent.Raise();
}
