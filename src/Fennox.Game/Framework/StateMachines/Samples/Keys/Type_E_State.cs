using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for E, then hands control back.</summary>
public sealed class Type_E_State() : BaseClickButtonState(Key.E), Type_QWE_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.Return();
}
