using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Builds vectors from parts of others.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 IgnoreAxis(this Vector3 vector, Axes axes) => vector.IgnoreAxis(axes, Vector3.Zero);

    /// <summary>The vector with the chosen components taken from <paramref name="source"/>.</summary>
    public static Vector3 IgnoreAxis(this Vector3 vector, Axes axes, Vector3 source) =>
        new(
            (axes & Axes.X) != 0 ? source.X : vector.X,
            (axes & Axes.Y) != 0 ? source.Y : vector.Y,
            (axes & Axes.Z) != 0 ? source.Z : vector.Z
        );

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>Lays a flat offset on the ground, at height <paramref name="y"/>.</summary>
    public static Vector3 XyToXz(this Vector2 vector, float y = 0f) => new(vector.X, y, vector.Y);

    /// <summary>The vector scaled by a factor, or zero when it is too short to have a direction.</summary>
    public static Vector3 Magnify(this Vector3 vector, float value) =>
        vector.Length() > ShortestDirection ? vector * value : Vector3.Zero;

    /// <inheritdoc cref="Magnify(Vector3, float)"/>
    public static Vector2 Magnify(this Vector2 vector, float value) =>
        vector.Length() > ShortestDirection ? vector * value : Vector2.Zero;
}
