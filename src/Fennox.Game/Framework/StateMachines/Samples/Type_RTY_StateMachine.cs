using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys RTY in turn, then hands control back.</summary>
public sealed class Type_RTY_StateMachine
    : AdvancedStateMachineBase<Type_RTY_StateMachine.IValidState>,
        Type_QWERTY_StateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.Return();
}
