using Fennox.Economy;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>A step that counts the objects one stack takes in, or the ones it hands over.</summary>
public abstract class StackTrafficStep<TStack, TObject> : TutorialStepCounterBase
    where TStack : class, IStack<TObject>
{
    [Authored]
    internal TStack _stack = null!;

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
