using Fennox.Framework;

namespace AdvancedStateMachine.Samples;

/// <summary>Waits for the keys FGH in turn, then hands control back.</summary>
public sealed class Type_FGH_StateMachine
    : AdvancedStateMachineBase<Type_FGH_StateMachine.IValidState>,
        Type_ASDFGH_StateMachine.IValidState
{
    public interface IValidState;

    public override void Return() => ParentStateMachine?.Return();
}
