using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys ASD in turn, then moves on to FGH.</summary>
public sealed class Type_ASD_StateMachine
    : AdvancedStateMachineBase<Type_ASD_StateMachine.IValidState>,
        Type_ASDFGH_StateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.EnterState<Type_FGH_StateMachine>();
}
