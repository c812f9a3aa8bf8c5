using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for Q, then moves on to W.</summary>
public sealed class Type_Q_State() : BaseClickButtonState(Key.Q), Type_QWE_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_W_State>();
}
