/*
 * Describes a capsule by radius, height and axis, and turns these into a world volume on demand;
 * each setter goes through Reshape, which marks the collider as changed.
 */
namespace Fennox.Engine.Physics;

/// <summary>A cylinder with round ends, along one axis of its object.</summary>
public sealed class CapsuleCollider : Collider
{
    private const float QuarterTurn = MathF.PI / 2;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    internal override Volume Measure()
    {
        // For scale (3, 1, 2) along X, the default height becomes 6 and the radius 1, from the
        // larger cross scale.
        var scale = WorldScale;
        var (along, across, tilt) = Axis switch
        {
            CapsuleAxis.X => (
                scale.X,
                MathF.Max(scale.Y, scale.Z),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, QuarterTurn)
            ),
            CapsuleAxis.Z => (
                scale.Z,
                MathF.Max(scale.X, scale.Y),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, QuarterTurn)
            ),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Quaternion.Identity),
        };

        // Upright builds along y, so the tilt applies before the object's rotation. A height below
        // two radii leaves a sphere.
        return Volume.Upright(WorldCenter, Height * along, Radius * across) with
        {
            Rotation = Transform.Rotation * tilt,
        };
    }
}
