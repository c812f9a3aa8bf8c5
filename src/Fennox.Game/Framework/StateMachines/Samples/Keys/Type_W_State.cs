using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for W, then moves on to E.</summary>
public sealed class Type_W_State() : BaseClickButtonState(Key.W), Type_QWE_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_E_State>();
}
