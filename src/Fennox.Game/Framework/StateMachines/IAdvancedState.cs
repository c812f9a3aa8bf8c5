namespace Fennox.Framework;

/// <summary>A state that knows the machine that holds it.</summary>
public interface IAdvancedState : IState
{
    /// <summary>None for the machine at the top.</summary>
    IAdvancedStateMachine? ParentStateMachine { get; }

    void Initialize(IAdvancedStateMachine? parent);
}
