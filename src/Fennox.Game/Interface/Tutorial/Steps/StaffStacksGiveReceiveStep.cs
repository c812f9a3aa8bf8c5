using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Counts the logs that a carrier picks up or hands over.</summary>
public sealed class StaffStacksGiveReceiveStep : TutorialStepCounterBase
{
    [Authored]
    internal ChoppableResourceStack_Single _stack = null!;

    [Authored]
    internal StackBehavior _stackBehavior;

    public enum StackBehavior
    {
        Receive = 0,
        Give = 1,
    }

    protected override void StartListening()
    {
        if (_stackBehavior == StackBehavior.Receive)
        {
            _stack.ObjectReceived += Count;
        }
        else
        {
            _stack.OnGiveObject += Count;
        }
    }

    protected override void StopListening()
    {
        _stack.ObjectReceived -= Count;
        _stack.OnGiveObject -= Count;
    }
}
