namespace Fennox.Framework;

/// <summary>A state machine that can itself be a state of another.</summary>
public interface IAdvancedStateMachine : IAdvancedState
{
    void EnterState(Type type);

    void EnterState<T>()
        where T : IAdvancedState;

    IAdvancedState GetState(Type type);

    T GetState<T>()
        where T : IAdvancedState;

    /// <summary>Called by one of the machine's states when it has finished; the machine decides what follows.</summary>
    void Return();
}
