using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Cameras;

/// <summary>A viewpoint that may follow and watch a target; the <see cref="CameraDirector"/> films through one.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Makes <see cref="Damping"/> the time in which all but a hundredth of a lag is made up.</summary>
    private const float DampingDecay = 4.6f;

    /// <summary>In the order in which they were enabled or last given a priority.</summary>
    private static readonly List<VirtualCamera> Contenders = [];

    private Vector3? _followedPoint;
    private Vector3? _watchedPoint;

    /// <summary>The enabled camera of highest priority is filmed through; of equals, the latest to step up.</summary>
    public int Priority
    {
        get;
        set
        {
            if (field != value && Contenders.Remove(this))
            {
                Contenders.Add(this);
            }

            field = value;
        }
    } = 10;

    public float FieldOfView { get; set; } = 35f;

    /// <summary>What the camera moves with; without it, the camera stays where its object is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the followed target to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Moves the camera past where it follows to, as when a framing slides the picture aside.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>The ground, as x and z, beyond which the camera lets its target go on alone.</summary>
    public Rect? FollowLimits { get; set; }

    /// <summary>What the camera turns to; without it, the camera keeps its object's rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>From the watched target to the point in the middle of the picture, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The seconds it takes to catch up with a target that has moved; 0 is rigid.</summary>
    public float Damping { get; set; }

    internal CameraPose Pose => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>Moves every enabled camera after its targets and returns the one to film through.</summary>
    internal static VirtualCamera? AdvanceAll(float deltaTime)
    {
        VirtualCamera? best = null;
        foreach (var camera in Contenders)
        {
            camera.Advance(deltaTime);
            if (best is null || camera.Priority >= best.Priority)
            {
                best = camera;
            }
        }

        return best;
    }

    protected override void OnEnable()
    {
        (_followedPoint, _watchedPoint) = (null, null);
        Contenders.Add(this);
    }

    protected override void OnDisable() => Contenders.Remove(this);

    private static Vector3? Chase(Vector3? point, Transform? target, float share, Rect? limits = null)
    {
        if (target is null || target.SceneObject.IsGone())
        {
            return null;
        }

        var goal = target.Position;
        if (limits is { } ground)
        {
            (goal.X, goal.Z) = (
                Math.Clamp(goal.X, ground.X, ground.MaxX),
                Math.Clamp(goal.Z, ground.Y, ground.MaxY)
            );
        }

        return Vector3.Lerp(point ?? goal, goal, share);
    }

    private void Advance(float deltaTime)
    {
        var share = Damping > 0f ? 1f - MathF.Exp(-DampingDecay * deltaTime / Damping) : 1f;

        // Both points lag alike, so that a camera which follows and watches one target does not sway.
        _followedPoint = Chase(_followedPoint, Follow, share, FollowLimits);
        _watchedPoint = Chase(_watchedPoint, LookAt, share);

        if (_followedPoint is { } followed)
        {
            Transform.Position = followed + FollowOffset + Shift;
        }

        if (_watchedPoint is { } watched && watched + AimOffset != Transform.Position)
        {
            Transform.Rotation = Quaternion.Facing(watched + AimOffset - Transform.Position);
        }
    }
}
