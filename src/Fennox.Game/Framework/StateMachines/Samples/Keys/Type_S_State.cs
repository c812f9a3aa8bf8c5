using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for S, then moves on to D.</summary>
public sealed class Type_S_State() : BaseClickButtonState(Key.S), Type_ASD_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_D_State>();
}
