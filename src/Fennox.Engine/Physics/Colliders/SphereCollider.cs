namespace Fennox.Engine.Physics;

/// <summary>A sphere that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Volume Measure()
    {
        var scale = WorldScale;
        return Volume.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
