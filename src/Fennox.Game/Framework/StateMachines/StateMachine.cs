namespace Fennox.Framework;

/// <summary>A flat state machine that holds one state of each exact type.</summary>
public class StateMachine : IStateMachine
{
    private Dictionary<Type, IState> _states = [];
    private IState? _activeState;

    public bool IsWorking => _activeState is not null;

    public virtual void Initialize(IEnumerable<IState> states) =>
        _states = states.ToDictionary(state => state.GetType());

    public virtual void Update() => _activeState?.Update();

    public virtual void Enter<T>()
        where T : IState => Enter(typeof(T));

    /// <summary>Entering the active state leaves it and enters it again.</summary>
    public virtual void Enter(Type type)
    {
        _activeState?.Exit();
        _activeState = _states[type];
        _activeState.Enter();
    }

    public virtual T GetState<T>()
        where T : IState => (T)_states[typeof(T)];

    public void ExitCurrentState()
    {
        _activeState?.Exit();
        _activeState = null;
    }
}
