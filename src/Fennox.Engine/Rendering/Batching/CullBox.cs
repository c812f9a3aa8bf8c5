using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>An axis-aligned box in the form that is quickest to test against a view.</summary>
internal readonly record struct CullBox(Vector3 Center, Vector3 Extents)
{
    /// <summary>How far its top is above the ground.</summary>
    public float Height => MathF.Max(Center.Y + Extents.Y, 0f);

    public static CullBox Around(Bounds local, in Matrix4x4 toWorld)
    {
        var half = local.Extents;
        var extents =
            Vector3.Abs(toWorld.X.AsVector3()) * half.X
            + Vector3.Abs(toWorld.Y.AsVector3()) * half.Y
            + Vector3.Abs(toWorld.Z.AsVector3()) * half.Z;
        return new CullBox(Vector3.Transform(local.Center, toWorld), extents);
    }

    public CullBox Including(CullBox other)
    {
        var min = Vector3.Min(Center - Extents, other.Center - other.Extents);
        var max = Vector3.Max(Center + Extents, other.Center + other.Extents);
        return new CullBox((min + max) / 2f, (max - min) / 2f);
    }
}
