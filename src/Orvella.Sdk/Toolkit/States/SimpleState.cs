/*
 * Wraps the life of one state in public calls that forward to protected hooks for subclasses to
 * override. Init stores the host component and the machine's change callback, and Release drops
 * both. Coroutines run on that host, and ChangeState goes through the callback to the machine.
 */
using System.Collections;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit.SimpleFSM;

/// <summary>A state of a <see cref="SimpleStateMachine{TKey}"/>, which makes the public calls.</summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    private Component? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    /// <summary>
    /// The machine finds a state by its key in the table but reports this one to other states, so
    /// the two must agree.
    /// </summary>
    public abstract TKey StateKey { get; }

    public void Init(Component? host, Action<TKey, object?>? onChangeState, object? initParam = null)
    {
        // This runs _Release before the first _Init too, so an override must cope with a state
        // that was never set up.
        Release();
        _coroutineOwner = host;
        _onChangeState = onChangeState;
        _Init(initParam);
    }

    public void Release()
    {
        _coroutineOwner = null;
        _onChangeState = null;
        _Release();
    }

    /// <summary>
    /// Without a previous state the key is the type's default, which for an int is 0.
    /// </summary>
    public void Start(TKey? preStateKey, object? startParam = null) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey? preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    /// <summary>The change happens at once, inside this call.</summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    protected Routine? StartCoroutine(IEnumerator routine) =>
        HostFor(nameof(StartCoroutine))?.StartRoutine(routine);

    protected void SwapCoroutine(ref Routine? handle, IEnumerator? routine) =>
        HostFor(nameof(SwapCoroutine))?.SwapCoroutine(ref handle, routine);

    protected void StopCoroutine(Routine? handle) => _coroutineOwner?.StopRoutine(handle);

    protected void ReleaseCoroutine(ref Routine? handle)
    {
        StopCoroutine(handle);
        handle = null;
    }

    /// <summary>
    /// On null the callers skip their work: StartCoroutine gives null and SwapCoroutine leaves the
    /// handle as it was.
    /// </summary>
    private Component? HostFor(string operation)
    {
        if (_coroutineOwner.IsGone())
        {
            Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
            return null;
        }

        return _coroutineOwner;
    }
}
