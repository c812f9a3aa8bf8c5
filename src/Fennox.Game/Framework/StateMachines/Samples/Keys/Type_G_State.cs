using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for G, then moves on to H.</summary>
public sealed class Type_G_State() : BaseClickButtonState(Key.G), Type_FGH_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.EnterState<Type_H_State>();
}
