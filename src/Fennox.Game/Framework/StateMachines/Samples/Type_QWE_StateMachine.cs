using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys QWE in turn, then moves on to RTY.</summary>
public sealed class Type_QWE_StateMachine
    : AdvancedStateMachineBase<Type_QWE_StateMachine.IValidState>,
        Type_QWERTY_StateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.EnterState<Type_RTY_StateMachine>();
}
