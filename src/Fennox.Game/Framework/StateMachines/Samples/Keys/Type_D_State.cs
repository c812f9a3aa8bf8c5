using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for D, then hands control back.</summary>
public sealed class Type_D_State() : BaseClickButtonState(Key.D), Type_ASD_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.Return();
}
