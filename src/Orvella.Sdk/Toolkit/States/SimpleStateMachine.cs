using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit.SimpleFSM;

/// <summary>Runs one state of a table at a time; its owner calls <see cref="Update"/> in every frame.</summary>
public class SimpleStateMachine<TKey>
    where TKey : notnull
{
    private const string InitTag = "[SimpleFSM.SimpleStateMachine.Init]";
    private const string ChangeTag = "[SimpleFSM.SimpleStateMachine.ChangeState]";

    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;
    private SimpleState<TKey>? _finishingState;

    public bool IsInited { get; private set; }

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>Takes the table over: <see cref="Release"/> empties it. No state is current yet.</summary>
    public virtual void Init(
        Dictionary<TKey, SimpleState<TKey>?>? stateSet,
        Component? host,
        object? initParam = null
    )
    {
        Release();
        if (stateSet is null)
        {
            Log.Error($"{InitTag} 사용할 상태가 하나도 없습니다.");
            return;
        }

        if (host.IsGone())
        {
            Log.Error(
                $"{InitTag} coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다."
            );
            return;
        }

        _stateSet = stateSet;
        foreach (var state in stateSet.Values)
        {
            state?.Init(host, ChangeState, initParam);
        }

        IsInited = true;
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Releases every state; the current one is not finished first.</summary>
    public virtual void Release()
    {
        IsInited = false;
        _currentState = null;
        if (_stateSet is null)
        {
            return;
        }

        foreach (var state in _stateSet.Values)
        {
            state?.Release();
        }

        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>A change to the current state finishes it and starts it again.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (Find(key) is not { } next)
        {
            return;
        }

        var previousKey = CurrentStateKey;
        FinishCurrent(next.StateKey);
        _currentState = next;
        next.Start(previousKey, param);
    }

    private void FinishCurrent(TKey nextKey)
    {
        // A state that asks for a change as it finishes would otherwise be finished again, without end.
        if (_currentState is null || _currentState == _finishingState)
        {
            return;
        }

        var outer = _finishingState;
        _finishingState = _currentState;
        try
        {
            _currentState.Finish(nextKey);
        }
        finally
        {
            _finishingState = outer;
        }
    }

    private SimpleState<TKey>? Find(TKey key)
    {
        if (_stateSet is null)
        {
            Log.Error($"{ChangeTag} 사용할 상태가 하나도 없습니다.");
            return null;
        }

        if (!_stateSet.TryGetValue(key, out var state))
        {
            Log.Error($"{ChangeTag} 변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        }
        else if (state is null)
        {
            Log.Error($"{ChangeTag} 변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        }

        return state;
    }
}
