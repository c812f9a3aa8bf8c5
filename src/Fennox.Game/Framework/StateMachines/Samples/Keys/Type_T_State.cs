using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for T, then moves on to Y.</summary>
public sealed class Type_T_State() : BaseClickButtonState(Key.T), Type_RTY_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_Y_State>();
}
