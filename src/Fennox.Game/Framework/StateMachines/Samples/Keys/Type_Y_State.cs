using Fennox.Engine.Input;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for Y, then hands control back.</summary>
public sealed class Type_Y_State() : BaseClickButtonState(Key.Y), Type_RTY_StateMachine.IValidState
{
    protected override void Advance() => ParentStateMachine.Return();
}
