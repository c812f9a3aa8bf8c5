using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Routines;

namespace Fennox.Engine.Scenes;

/// <summary>One behaviour of a scene object; the engine calls it at the moments that it overrides.</summary>
public abstract partial class Component : IDestructible
{
    private List<Routine>? _routines;

    protected Component() => Class = ComponentClass.Of(GetType());

    /// <summary>The object this component was added to.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is between its <see cref="OnEnable"/> and its <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => SceneObject.TryGet(out component);

    /// <inheritdoc cref="SceneObject.GetInParent"/>
    public T? GetInParent<T>()
        where T : class => SceneObject.GetInParent<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait, and the rest in later frames. An inactive object runs nothing.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActive)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        RoutineScheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [var oldest, ..])
        {
            oldest.Stop();
        }
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void RemoveComponent() => Destruction.Schedule(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path ?? "nothing"}";

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after frame calls, routines and tweens have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
