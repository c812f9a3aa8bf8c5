using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>What the physics world remembers of a collider from being switched on until being switched off.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public Volume Volume { get; set; }

    public ColliderRole Role { get; set; }

    public ColliderGroups Group =>
        Role == ColliderRole.Trigger ? ColliderGroups.Triggers
        : IsSimulated ? ColliderGroups.Bodies
        : ColliderGroups.Obstacles;

    public ColliderGroups FiledUnder { get; set; }

    public bool IsIndexed => FiledUnder != ColliderGroups.None;

    public bool IsRemoved { get; set; }

    /// <summary>The volume no longer matches the collider.</summary>
    public bool IsStale { get; set; }

    /// <summary>The next step has to look at what it overlaps.</summary>
    public bool IsUnsettled { get; set; }

    /// <summary>It is a character, or something that one carries.</summary>
    public bool IsCarried { get; set; }

    public bool HasMoved { get; set; }

    /// <summary>Where the last step saw its object; none before the first.</summary>
    public Vector3? SettledPosition { get; set; }

    /// <summary>How far it is known to have walked or flown since the last step.</summary>
    public float Travelled { get; set; }

    /// <summary>The colliders with which it is in a trigger overlap.</summary>
    public List<ColliderEntry>? Overlaps { get; set; }

    /// <summary>Its stand-in in the solver, once a body has come near.</summary>
    public StillShape? StillShape { get; set; }

    public bool IsMobile => HasMoved || IsCarried || Collider.Body is not null;

    public bool IsSimulated => Collider.Body is { IsKinematic: false };

    public bool BlocksPaths => Role == ColliderRole.Solid && !IsCarried && !IsSimulated;

    public int Layer => Collider.SceneObject.Layer;

    /// <summary>Its place while it is in a <see cref="ColliderList"/>.</summary>
    public int ListSlot { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;
}
