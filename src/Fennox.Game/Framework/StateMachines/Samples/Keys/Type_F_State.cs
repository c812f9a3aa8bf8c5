using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for F, then moves on to G.</summary>
public sealed class Type_F_State() : BaseClickButtonState(Key.F), Type_FGH_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_G_State>();
}
