/*
 * Keeps position, rotation and scale relative to the parent, and works out the world placement
 * from them only when it is read. A changed local value goes through Invalidate, which flags this
 * transform and those below it and then tells the listeners. The next read goes through
 * RefreshWorldPlacement, which brings the parents up to date first and caches the result. World
 * setters convert into the parent's space and store local values, so they take the same path.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Scenes;

/// <summary>Where a scene object stands, relative to its parent and in the world.</summary>
public partial class Transform : IDestructible
{
    private Vector3 _localPosition;
    private Quaternion _worldRotation;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private List<ITransformListener>? _listeners;

    /// <summary>
    /// Null until AttachTo sets it, so IsDestroyed and ToString work only after that.
    /// </summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value != _localPosition)
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (value != field)
            {
                field = Quaternion.Normalize(value);
                Invalidate();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Invalidate();
            }
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unturned parent at (10, 0, 0) with scale 2, the world point (14, 0, 0) is
        // stored as (2, 0, 0).
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPlacement();
            return _worldRotation;
        }
        // Undoes the parent's turn, which RefreshWorldPlacement multiplies back in from the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; only an estimate under a turned parent that is scaled unevenly.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The matrix for row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        // The reference points at the cache itself: held across a move, it shows the old matrix
        // until something reads the placement again.
        get
        {
            RefreshWorldPlacement();
            return ref _localToWorld;
        }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.FromEuler(angles);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>A world point in this object's space; an axis that is scaled to nothing reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    public void AddListener(ITransformListener listener)
    {
        // Listeners hear only the step from fresh to stale, so a stale transform would stay silent
        // on its next change. For the same reason a listener hears nothing more until the
        // placement is read again.
        RefreshWorldPlacement();
        (_listeners ??= []).Add(listener);
    }

    public void RemoveListener(ITransformListener listener) => _listeners?.Remove(listener);

    public override string ToString() => SceneObject.Path;

    internal void NotifyListeners()
    {
        // Counting by index lets a listener add or remove listeners during its call, where foreach
        // would throw.
        for (var i = 0; i < _listeners?.Count; i++)
        {
            _listeners[i].OnTransformChanged();
        }
    }

    /// <summary>Marks the world placement of this object and all below it as out of date.</summary>
    protected void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        // Set before the children are visited: a child's listener may read its placement at once,
        // and must not get it from this transform's old matrix.
        _isStale = true;
        foreach (var child in Children)
        {
            child.Invalidate();
        }

        NotifyListeners();
    }

    /// <summary>
    /// Float division by zero does not throw, and the select then drops that axis: (4, 6, 5) by (2,
    /// 3, 0) gives (2, 2, 0).
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void RefreshWorldPlacement()
    {
        if (!_isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;

        // Reading the parent's matrix refreshes the parent, so a fresh transform has no stale
        // ancestor. Invalidate relies on that when it stops early.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _isStale = false;
    }
}
