namespace Fennox.Engine.Maths;

/// <summary>A half-line whose direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane through a point; false when it never does.</summary>
    public bool HitsPlane(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        var approach = Vector3.Dot(Direction, planeNormal);
        distance =
            MathF.Abs(approach) < 1e-6f ? -1f : Vector3.Dot(planePoint - Origin, planeNormal) / approach;
        return distance >= 0f;
    }
}
