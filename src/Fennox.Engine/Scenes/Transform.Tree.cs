using System.Runtime.InteropServices;

namespace Fennox.Engine.Scenes;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order; copy it with <c>ToArray</c> before moving any of them away.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => Children.Length;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.LastIndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    private List<Transform> Siblings => Parent is null ? Stage.RootTransforms : Parent._children ??= [];

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Finds a child by name, or a deeper one by names joined with slashes.</summary>
    public Transform? Find(string path)
    {
        var names = path.Split('/', 2);
        var child = _children?.Find(candidate => candidate.SceneObject.Name == names[0]);
        return names.Length == 1 ? child : child?.Find(names[1]);
    }

    /// <summary>Becomes the last child of another object, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || SceneObject.IsDying || parent?.SceneObject.IsDying == true)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveSiblings();
        Join(parent);
        if (keepWorldPlacement)
        {
            Place(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.RefreshActivity();
    }

    internal void AttachTo(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Join(parent);
    }

    internal void LeaveSiblings()
    {
        if (SiblingIndex is >= 0 and var index)
        {
            Siblings.RemoveAt(index);
            Parent?.OnChildrenChanged();
        }
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child has come, gone or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Join(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }
}
