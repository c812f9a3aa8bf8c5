using Fennox.Engine.Diagnostics;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>An assistant's three states, of which idle is the first.</summary>
public sealed class Assistant_StateMachine : AdvancedStateMachineBase<Assistant_StateMachine.IValidState>
{
    public Assistant_StateMachine(AssistantBehaviour assistant) =>
        _stateArray = [
            new Assistant_IdleState(assistant),
            new Assistant_GiveState(assistant),
            new Assistant_ReceiveState(assistant),
        ];

    /// <summary>Marks the states that belong to this machine.</summary>
    public interface IValidState;

    // There is no machine above this one to return to.
    public override void Return() => Log.Info("Fennox Return");
}
