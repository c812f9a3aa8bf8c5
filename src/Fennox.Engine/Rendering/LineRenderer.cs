/*
 * Builds a six-sided tube mesh around a list of points, and does so lazily. Changing the width,
 * the count or the points only marks the tube stale; the next read of the shape moves its corners.
 * The triangles depend on the point count alone, so a new mesh is made only when that count
 * changes, and otherwise the same arrays are overwritten.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>Shows a rope-like tube through points in world space, in the colour of its material.</summary>
public sealed class LineRenderer : Renderer
{
    private const int Sides = 6;

    private Vector3[] _points = [];
    private Mesh? _tube;
    private bool _isTubeStale;

    public float Width
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.1f;

    /// <summary>Changing it keeps the points that still fit; new ones start at the origin.</summary>
    public int PointCount
    {
        get => _points.Length;
        set
        {
            if (value == _points.Length)
            {
                return;
            }

            Array.Resize(ref _points, value);
            // One point has no direction to run in, so fewer than two give no mesh.
            _tube = value < 2 ? null : EmptyTube(value);
            Reshape();
        }
    }

    public override Mesh? Shape
    {
        get
        {
            if (_isTubeStale && _tube is not null)
            {
                WrapAroundPoints(_tube);
                _isTubeStale = false;
            }

            return _tube;
        }
    }

    /// <summary>
    /// The corners are already in world space, so the object's own transform must not move them
    /// again.
    /// </summary>
    protected internal override Matrix4x4 ShapeToWorld => Matrix4x4.Identity;

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        PointCount = points.Length;
        points.CopyTo(_points);
        // With an unchanged count the setter above returns early, so the copied points need their
        // own marking.
        Reshape();
    }

    private static Mesh EmptyTube(int rings)
    {
        var indices = new List<int>();
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var here = ring * Sides + side;
                // Wraps the last side to the first: in ring 0, side 5 joins corners 5 and 0 to 11
                // and 6.
                var next = ring * Sides + (side + 1) % Sides;
                indices.AddRange([here, next, next + Sides, here, next + Sides, here + Sides]);
            }
        }

        var corners = rings * Sides;
        var colors = new Color[corners];
        Array.Fill(colors, Color.White);
        return new Mesh(new Vector3[corners], new Vector3[corners], colors, [.. indices]) { Name = "Line" };
    }

    private void Reshape()
    {
        _isTubeStale = true;
        Invalidate();
    }

    private void WrapAroundPoints(Mesh tube)
    {
        var along = Vector3.UnitZ;
        var across = Vector3.UnitX;
        for (var ring = 0; ring < _points.Length; ring++)
        {
            // Each ring starts from the one before, so that the tube does not twist.
            var chord = _points[Math.Min(ring + 1, _points.Length - 1)] - _points[Math.Max(ring - 1, 0)];
            var wasAlong = along;
            along = DirectionOr(chord, along);
            // Takes out the part of across that lies along the new direction. In a right-angle
            // turn from Z to X nothing is left of an across of X, so the old direction, Z, steps
            // in.
            across = DirectionOr(across - along * Vector3.Dot(across, along), wasAlong);
            var up = Vector3.Cross(along, across);

            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                var outward = across * cos + up * sin;
                tube.Normals[ring * Sides + side] = outward;
                tube.Positions[ring * Sides + side] = _points[ring] + outward * (Width / 2f);
            }
        }

        tube.MarkChanged();
    }

    /// <summary>
    /// The limit is on the squared length, so vectors up to 0.0001 long give the fallback and
    /// coinciding points yield no NaN.
    /// </summary>
    private static Vector3 DirectionOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-8f ? Vector3.Normalize(vector) : fallback;
}
