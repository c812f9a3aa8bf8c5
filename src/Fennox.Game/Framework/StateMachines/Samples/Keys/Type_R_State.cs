using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for R, then moves on to T.</summary>
public sealed class Type_R_State() : BaseClickButtonState(Key.R), Type_RTY_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_T_State>();
}
