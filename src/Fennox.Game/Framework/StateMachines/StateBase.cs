namespace Fennox.Framework;

/// <summary>A state of a flat machine, which can reach its siblings.</summary>
public abstract class StateBase(StateMachine stateMachine) : IState
{
    public void EnterState<T>()
        where T : IState => stateMachine.Enter<T>();

    public T GetState<T>()
        where T : IState => stateMachine.GetState<T>();

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void Update() { }
}
