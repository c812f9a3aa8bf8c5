using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Scenes;

public abstract partial class Component
{
    private static long _createdCount;

    private long _creationNumber;
    private bool _isEnding;

    internal ComponentClass Class { get; }

    /// <summary>The phase lists that hold this component, which may lag behind its being switched off.</summary>
    internal Phases ListedIn { get; set; }

    /// <summary>Whether the component must not wake yet, because its scene or template is not ready for it.</summary>
    internal bool IsHeld { get; set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; private set; }

    internal static int ByRunOrder(Component a, Component b) =>
        a.Class.Order != b.Class.Order
            ? a.Class.Order.CompareTo(b.Class.Order)
            : a._creationNumber.CompareTo(b._creationNumber);

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        }

        SceneObject = owner;
        _creationNumber = ++_createdCount;
        HasStarted = !Class.Has(Phases.Start);
    }

    /// <summary>Makes whichever of the wake, enable and disable calls the switches now ask for.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsHeld || IsDestroyed)
        {
            return;
        }

        if (!HasWoken && !_isEnding && SceneObject.IsActive)
        {
            HasWoken = true;
            Call(static component => component.OnWake());
        }

        var shouldRun = HasWoken && !_isEnding && Enabled && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    /// <summary>The first half of destruction: the component is switched off for good.</summary>
    internal void BeginEnding()
    {
        _isEnding = true;
        Refresh();
    }

    internal void CallDestroy()
    {
        if (HasWoken && !IsDestroyed)
        {
            Call(static component => component.OnDestroy());
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void CallStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    internal void CallPhysicsStep() => OnPhysicsStep();

    internal void CallPause(bool paused) => OnPause(paused);

    internal void CallFocus(bool focused) => OnFocus(focused);

    internal void CallQuit() => OnQuit();

    internal void Call(Action<Component> call) => Guard.Run(call, this, this);
}
