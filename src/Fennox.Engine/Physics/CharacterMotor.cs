using Fennox.Engine.Scenes;

namespace Fennox.Engine.Physics;

/// <summary>Moves a character as far as it can go, sliding along walls and over the ground, and shoving free bodies aside.</summary>
/// <remarks>It has no gravity of its own. Writing to the transform teleports it.</remarks>
public sealed class CharacterMotor : CharacterCollider
{
    /// <summary>The gap kept to every surface, so that rounding never leaves the capsule inside one.</summary>
    private const float Skin = 0.01f;
    private const float Tolerance = 0.001f;
    private const float LeastApproach = 0.0001f;
    private const float GentlestWall = 0.7f;
    private const float SteepestStep = 0.1f;
    private const int MaxSlides = 4;
    private const int MaxAdvances = 12;

    private readonly List<ColliderEntry> _obstacles = [];
    private List<ColliderEntry> _touching = [];
    private List<ColliderEntry> _touchedBefore = [];
    private Volume _capsule;

    /// <summary>The tallest ledge that the character walks up.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Layers that never stop the character, though their triggers still see it and their bodies are still shoved.</summary>
    public LayerMask PassesThrough { get; set; }

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (Entry is not { } entry || !float.IsFinite(motion.LengthSquared()))
        {
            return;
        }

        _capsule = Measure();
        var start = _capsule.Center;
        GatherObstacles(entry, motion);

        PushOut();
        Slide(motion with { Y = 0 }, isFalling: false);
        Slide(new Vector3(0, motion.Y, 0), isFalling: true);

        FeelSurroundings(entry);
        Travel(_capsule.Center - start);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsGrounded = false;
        _touching.Clear();
    }

    private void GatherObstacles(ColliderEntry self, Vector3 motion)
    {
        // Sliding and being pushed out can lead off the straight line.
        var margin = (motion with { Y = 0 }).Length() + _capsule.Radius;
        ColliderIndex.Gather(_capsule.Enclose(motion, margin), _obstacles);

        var kept = 0;
        for (var i = 0; i < _obstacles.Count; i++)
        {
            if (IsStoppedBy(self, _obstacles[i]))
            {
                _obstacles[kept++] = _obstacles[i];
            }
        }

        _obstacles.RemoveRange(kept, _obstacles.Count - kept);
    }

    private bool IsStoppedBy(ColliderEntry self, ColliderEntry other) =>
        other.Role == ColliderRole.Solid
        && !other.IsSimulated
        && !PassesThrough.Contains(other.Layer)
        && PhysicsWorld.LayersMeet(self.Layer, other.Layer)
        && !(other.IsCarried && other.Collider.SceneObject.GetInParent<CharacterMotor>() == this);

    private void PushOut()
    {
        for (var pass = 0; pass < MaxSlides; pass++)
        {
            var before = _capsule.Center;
            foreach (var obstacle in _obstacles)
            {
                var gap = obstacle.Volume.GapTo(_capsule, out var away);
                if (gap < 0)
                {
                    _capsule = _capsule.MovedBy(away * (Skin - gap));
                }
            }

            if (_capsule.Center == before)
            {
                return;
            }
        }
    }

    private void Slide(Vector3 motion, bool isFalling)
    {
        var wish = motion;
        for (var i = 0; i < MaxSlides && Vector3.Dot(motion, wish) > 0; i++)
        {
            var obstacle = FindFirstHit(motion, out var fraction, out var normal);
            _capsule = _capsule.MovedBy(motion * fraction);
            if (obstacle is null)
            {
                return;
            }

            var isGround = IsGround(obstacle, normal);
            if (isFalling && isGround)
            {
                return;
            }

            if (!isFalling && !isGround)
            {
                normal = AsWall(normal);
            }

            motion *= 1 - fraction;
            motion -= normal * Vector3.Dot(motion, normal);
        }
    }

    /// <summary>Stands a steep surface upright, so that pressing against it neither climbs nor digs.</summary>
    private static Vector3 AsWall(Vector3 normal)
    {
        var flat = normal with { Y = 0 };
        return flat.Length() > Tolerance ? Vector3.Normalize(flat) : normal;
    }

    private ColliderEntry? FindFirstHit(Vector3 motion, out float fraction, out Vector3 normal)
    {
        ColliderEntry? first = null;
        fraction = 1;
        normal = Vector3.Zero;

        foreach (var obstacle in _obstacles)
        {
            if (Sweep(obstacle.Volume, motion, out var reached, out var away) && reached < fraction)
            {
                (first, fraction, normal) = (obstacle, reached, away);
            }
        }

        return first;
    }

    /// <summary>Advances to the plane that touches the obstacle, again and again; being convex, it lies wholly behind that plane.</summary>
    private bool Sweep(in Volume obstacle, Vector3 motion, out float fraction, out Vector3 away)
    {
        fraction = 0;
        away = Vector3.Zero;

        for (var i = 0; i < MaxAdvances; i++)
        {
            var gap = obstacle.GapTo(_capsule.MovedBy(motion * fraction), out away) - Skin;
            var approach = -Vector3.Dot(motion, away);
            if (approach <= LeastApproach || gap > approach * (1 - fraction))
            {
                return false;
            }

            if (gap <= Tolerance)
            {
                break;
            }

            fraction += gap / approach;
        }

        return true;
    }

    private bool IsGround(ColliderEntry obstacle, Vector3 normal) =>
        normal.Y >= GentlestWall
        || (normal.Y >= SteepestStep && obstacle.Volume.Top <= _capsule.Bottom + StepHeight);

    private void FeelSurroundings(ColliderEntry self)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        IsGrounded = false;

        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Volume.GapTo(_capsule, out var away) > Skin * 2)
            {
                continue;
            }

            IsGrounded |= IsGround(obstacle, away);
            _touching.Add(obstacle);
            if (!_touchedBefore.Contains(obstacle))
            {
                PhysicsEvents.Queue(PhysicsEvents.Kind.Touched, self, obstacle);
            }
        }
    }
}
