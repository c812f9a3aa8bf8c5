using Fennox.Engine.Maths;

namespace Fennox.Framework;

/// <summary>Random points and offsets, and the way back from a saved vector.</summary>
public static class VectorUtils
{
    public static Vector2 RandomInsideCircle(float radius) => Rng.InsideUnitCircle() * radius;

    public static Vector3 RandomInsideSphere(float radius) => Rng.InsideUnitSphere() * radius;

    /// <summary>A number between the range's X and its Y.</summary>
    public static float RandomXY(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static Vector3 RandomXY(float min, float max) => RandomXY(min, max, min, max);

    public static Vector3 RandomXY(float minX, float maxX, float minY, float maxY) =>
        new(Rng.Range(minX, maxX), Rng.Range(minY, maxY), 0f);

    public static Vector3 RandomXZ(float min, float max) => RandomXZ(min, max, min, max);

    public static Vector3 RandomXZ(float minX, float maxX, float minZ, float maxZ) =>
        new(Rng.Range(minX, maxX), 0f, Rng.Range(minZ, maxZ));

    /// <summary>A point in the box that reaches <paramref name="extents"/> to either side of the origin.</summary>
    public static Vector3 RandomXYZ(this Vector3 extents) => RandomXYZ(extents.X, extents.Y, extents.Z);

    /// <summary>A point in the box that reaches the given extents to either side of the origin.</summary>
    public static Vector3 RandomXYZ(float x, float y, float z) =>
        new(Rng.Range(-x, x), Rng.Range(-y, y), Rng.Range(-z, z));

    public static Vector3 GetSaveableVector(this SaveableVector saved) => new(saved.X, saved.Y, saved.Z);
}
