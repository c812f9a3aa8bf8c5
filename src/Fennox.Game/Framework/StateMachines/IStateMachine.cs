namespace Fennox.Framework;

/// <summary>A flat set of states, known by their types, of which one is active.</summary>
public interface IStateMachine
{
    void Update();

    void Enter<T>()
        where T : IState;

    T GetState<T>()
        where T : IState;
}
