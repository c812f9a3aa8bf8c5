using Fennox.Engine.Maths;

namespace Fennox.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];

    /// <param name="name">What logs and searches call the object.</param>
    /// <param name="parent">The object to stand under, whose layer the new one takes; none makes a root.</param>
    /// <param name="transform">A special kind of transform, such as an interface rectangle.</param>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.Layer ?? Layers.Default;
        IsActive = parent?.IsActive ?? true;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this, parent?.Transform);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A number from <see cref="Layers"/>, by which cameras and physics pick objects.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform?.NotifyListeners();
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that built this object, if one did.</summary>
    public Template? Origin { get; internal set; }

    public bool IsKeptAcrossScenes { get; private set; }

    /// <summary>True from the moment destruction begins, so also during the last disabling.</summary>
    public bool IsDying { get; private set; }

    /// <summary>Makes an object under this one, at a local position and with local angles.</summary>
    public SceneObject Child(string name, Vector3 at = default, Vector3 turn = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = at;
        child.Transform.LocalRotation = Quaternion.FromEuler(turn);
        return child;
    }

    /// <summary>Attaches a component. On an active object in play, it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsDying)
        {
            component.MarkDestroyed();
            return component;
        }

        Construction.Admit(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Switches the object off and hands it back, for content that starts hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetLayerWithChildren(layer);
        }
    }

    /// <summary>Lets the object and all below it survive scene loads. It becomes a root unless it is already kept.</summary>
    public void KeepAcrossScenes()
    {
        if (!Transform.Root.SceneObject.IsKeptAcrossScenes)
        {
            Transform.SetParent(null);
        }

        IsKeptAcrossScenes = true;
    }

    /// <summary>Undoes <see cref="KeepAcrossScenes"/>, so that the next load destroys the object.</summary>
    public void ReturnToScene() => IsKeptAcrossScenes = false;

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    /// <summary>Destroys the object inside this call.</summary>
    public void DestroyNow() => Destruction.DestroyNow([this]);

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsDying || IsActive == ShouldBeActive())
        {
            return;
        }

        // The whole branch changes state before any of it is told, and handlers may switch it again.
        var affected = ScratchLists<Component>.Rent();
        SpreadActivity(affected);
        if (IsActive)
        {
            affected.Sort(Component.ByRunOrder);
        }

        foreach (var component in affected)
        {
            if (!component.SceneObject.IsActive)
            {
                component.StopAllRoutines();
            }

            component.Refresh();
        }

        ScratchLists<Component>.Return(affected);
    }

    internal void BeginDying()
    {
        IsDying = true;
        IsActive = false;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.BeginDying();
        }
    }

    internal void FinishDying()
    {
        Transform.LeaveSiblings();
        MarkDestroyed();
    }

    private bool ShouldBeActive() => IsActiveSelf && (Parent?.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SpreadActivity(affected);
        }
    }

    private void MarkDestroyed()
    {
        IsDying = IsDestroyed = true;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkDestroyed();
        }
    }
}
