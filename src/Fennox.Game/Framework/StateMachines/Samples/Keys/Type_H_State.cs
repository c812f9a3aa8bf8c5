using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for H, then hands control back.</summary>
public sealed class Type_H_State() : BaseClickButtonState(Key.H), Type_FGH_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.Return();
}
