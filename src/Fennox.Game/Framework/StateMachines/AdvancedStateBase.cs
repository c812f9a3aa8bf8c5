namespace Fennox.Framework;

/// <summary>A plain state of a nesting machine.</summary>
public class AdvancedStateBase : IAdvancedState
{
    /// <summary>Set when the machine is initialized, before the state is ever entered.</summary>
    public IAdvancedStateMachine ParentStateMachine { get; set; } = null!;

    public virtual void Initialize(IAdvancedStateMachine? parent) =>
        ParentStateMachine = parent ?? throw new ArgumentNullException(nameof(parent));

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }
}
