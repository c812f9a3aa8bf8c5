using System.Runtime.CompilerServices;

namespace Fennox.Engine.Rendering;

/// <summary>The part of the world that a view shows, as six planes that face inwards.</summary>
public readonly struct ViewVolume
{
    private const int PlaneCount = 6;

    private readonly Planes _planes;

    /// <param name="worldToClip">A view and projection whose depth runs from 0 to 1.</param>
    public ViewVolume(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Y;
        _planes[3] = columns.W - columns.Y;
        _planes[4] = columns.Z;
        _planes[5] = columns.W - columns.Z;
    }

    /// <summary>Whether a box may be seen. It errs towards yes near the volume's edges.</summary>
    public bool Touches(Vector3 center, Vector3 extents) => TouchesWhenSwept(center, extents, Vector3.Zero);

    /// <summary>Whether a box may be seen anywhere along a straight move.</summary>
    public bool TouchesWhenSwept(Vector3 center, Vector3 extents, Vector3 sweep)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), extents) + MathF.Max(Vector3.Dot(normal, sweep), 0f);
            if (Vector3.Dot(normal, center) + plane.W + reach < 0f)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(PlaneCount)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
