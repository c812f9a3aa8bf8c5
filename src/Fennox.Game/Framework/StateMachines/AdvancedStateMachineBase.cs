using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A state machine whose states may be machines themselves, to any depth.</summary>
/// <remarks>The owner of the top machine initializes it once, enters it, and then updates it every frame.</remarks>
/// <typeparam name="TValidState">The marker interface of the states that belong in this machine.</typeparam>
public abstract class AdvancedStateMachineBase<TValidState> : IAdvancedStateMachine
{
    /// <summary>One state of each exact type; the machine starts in the first.</summary>
    [Authored]
    internal IAdvancedState[] _stateArray = [];

    private Dictionary<Type, IAdvancedState>? _states;
    private IAdvancedState? _activeState;

    public IAdvancedStateMachine? ParentStateMachine { get; private set; }

    public virtual IAdvancedState DefaultState => _stateArray[0];

    public IReadOnlyDictionary<Type, IAdvancedState> States =>
        _states ??= _stateArray.ToDictionary(state => state.GetType());

    public virtual void Initialize(IAdvancedStateMachine? parent)
    {
        ParentStateMachine = parent;
        foreach (var state in States.Values)
        {
            state.Initialize(this);
        }
    }

    public virtual void Enter() => EnterState(DefaultState.GetType());

    public virtual void Exit()
    {
        _activeState?.Exit();
        _activeState = null;
    }

    public virtual void Update() => _activeState?.Update();

    /// <summary>Entering the active state leaves it and enters it again.</summary>
    public virtual void EnterState(Type type)
    {
        _activeState?.Exit();
        _activeState = GetState(type);
        _activeState.Enter();
    }

    public virtual void EnterState<T>()
        where T : IAdvancedState => EnterState(typeof(T));

    public virtual IAdvancedState GetState(Type type) => States[type];

    public virtual T GetState<T>()
        where T : IAdvancedState => (T)GetState(typeof(T));

    public abstract void Return();
}
