using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys ASDFGH in turn, then hands control back.</summary>
public sealed class Type_ASDFGH_StateMachine
    : AdvancedStateMachineBase<Type_ASDFGH_StateMachine.IValidState>,
        ClickButtonsStateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.Return();
}
