using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for A, then moves on to S.</summary>
public sealed class Type_A_State() : BaseClickButtonState(Key.A), Type_ASD_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_S_State>();
}
