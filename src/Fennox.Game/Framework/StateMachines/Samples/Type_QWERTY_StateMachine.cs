using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys QWERTY in turn, then moves on to ASDFGH.</summary>
public sealed class Type_QWERTY_StateMachine
    : AdvancedStateMachineBase<Type_QWERTY_StateMachine.IValidState>,
        ClickButtonsStateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.EnterState<Type_ASDFGH_StateMachine>();
}
