using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>A box-shaped core grown by a radius, placed in the world: the one form behind every collider.</summary>
/// <remarks>A box has no radius, a sphere no core, and a capsule a core along its y axis only.</remarks>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
    : ISupportMappable
{
    private const float Tiny = 1e-5f;
    private const int Bisections = 16;

    public static Volume Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Upright(Vector3 center, float height, float radius) =>
        new(center, Quaternion.Identity, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>Half the size of the enclosing axis-aligned box.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Turn(Vector3.UnitX * HalfCore))
        + Vector3.Abs(Turn(Vector3.UnitY * HalfCore))
        + Vector3.Abs(Turn(Vector3.UnitZ * HalfCore))
        + new Vector3(Radius);

    public float Top => Center.Y + Reach.Y;

    public float Bottom => Center.Y - Reach.Y;

    /// <summary>The axis-aligned box that encloses the volume along a whole move.</summary>
    public JBoundingBox Enclose(Vector3 travel = default, float margin = 0)
    {
        var reach = Reach + new Vector3(margin);
        return new JBoundingBox(
            Vector3.Min(Center, Center + travel) - reach,
            Vector3.Max(Center, Center + travel) + reach
        );
    }

    public Volume MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point);
        var outside = OutsideCore(local);
        var distance = outside.Length();
        return distance <= Radius ? point : point - Turn(outside * (1 - Radius / distance));
    }

    public bool IsWithin(float distance, Vector3 point) =>
        OutsideCore(ToLocal(point)).Length() <= Radius + distance;

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Whether this volume meets a still one anywhere along a straight move.</summary>
    public bool MeetsAlong(Vector3 travel, in Volume other) =>
        NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            travel,
            JVector.Zero,
            out _,
            out _,
            out _,
            out var fraction
        )
        && fraction <= 1;

    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(
            this,
            Rotation,
            Center,
            origin,
            direction,
            out distance,
            out var found
        );
        normal = found;
        return isHit;
    }

    /// <summary>The gap between this volume and a capsule, negative when they overlap, and the way out for the capsule.</summary>
    /// <remarks>
    /// Solved directly: the solver's iterative search gives normals that wobble on a box as large as the
    /// ground, and characters would creep along them.
    /// </remarks>
    public float GapTo(in Volume capsule, out Vector3 away)
    {
        var halfAxis = capsule.Turn(capsule.HalfCore);
        var from = ToLocal(capsule.Center - halfAxis);
        var to = ToLocal(capsule.Center + halfAxis);
        var outside = OutsideCore(NearestOnSegment(from, to));
        var distance = outside.Length();

        if (distance > Tiny)
        {
            away = Turn(outside / distance);
            return distance - Radius - capsule.Radius;
        }

        var depth = ShallowestWayOut(from, to, out var way);
        away = Turn(way);
        return -depth - Radius - capsule.Radius;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        var corner = Vector3.CopySign(HalfCore, towards);
        result = length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 NearestOnSegment(Vector3 from, Vector3 to)
    {
        var along = to - from;
        if (Vector3.Dot(OutsideCore(from), along) >= 0)
        {
            return from;
        }

        // The distance to a convex core falls and then rises along a line, so its slope can be bisected.
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2;
            if (Vector3.Dot(OutsideCore(middle), along) >= 0)
            {
                to = middle;
            }
            else
            {
                from = middle;
            }
        }

        return to;
    }

    private float ShallowestWayOut(Vector3 from, Vector3 to, out Vector3 way)
    {
        var depths = HalfCore + (Vector3.Abs(to - from) - Vector3.Abs(to + from)) / 2;
        var axis = depths.X <= depths.Z ? 0 : 2;
        if (depths.Y < depths[axis])
        {
            axis = 1;
        }

        way = Vector3.Zero.WithElement(axis, from[axis] + to[axis] < 0 ? -1 : 1);
        return depths[axis];
    }

    private Vector3 OutsideCore(Vector3 local) => local - Vector3.Clamp(local, -HalfCore, HalfCore);

    private Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    private Vector3 Turn(Vector3 local) => Vector3.Transform(local, Rotation);
}
