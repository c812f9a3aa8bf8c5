/*
 * Offers vector arithmetic as extension methods, along with squared distances and Bezier curves.
 * Integer vectors follow C#'s integer division, so a zero component in the divisor throws, while
 * float components give infinity or NaN. The Clamp overloads take their rule for the bounds from
 * MathUtil.Clamp, and MathUtil in turn uses the curve and the same distance measure, so a change
 * in one class can show in the other.
 */
using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>Vector arithmetic, component by component.</summary>
public static class VectorExtensions
{
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector4 Multiply(this Vector4 a, Vector4 b) => a * b;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Vector4 Divide(this Vector4 a, Vector4 b) => a / b;

    /// <summary>
    /// Quotients are cut toward zero: (-7, 7) by (2, 2) gives (-3, 3).
    /// </summary>
    public static Vector2Int Divide(this Vector2Int a, Vector2Int b) => new(a.X / b.X, a.Y / b.Y);

    public static Vector3Int Divide(this Vector3Int a, Vector3Int b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    /// <summary>
    /// Each remainder takes the sign of a: (-7, 7.5) by (2, 2) gives (-1, 1.5).
    /// </summary>
    public static Vector2 Remainder(this Vector2 a, Vector2 b) => new(a.X % b.X, a.Y % b.Y);

    public static Vector3 Remainder(this Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    public static Vector4 Remainder(this Vector4 a, Vector4 b) =>
        new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);

    public static Vector2Int Remainder(this Vector2Int a, Vector2Int b) => new(a.X % b.X, a.Y % b.Y);

    public static Vector3Int Remainder(this Vector3Int a, Vector3Int b) =>
        new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    /// <summary>
    /// The quotient is returned and result receives the remainder: (7, 9) by (2, 4) returns (3, 2)
    /// and sets result to (1, 1). Unlike MathUtil.DivRem, this throws on a zero component in b.
    /// </summary>
    public static Vector2Int DivRem(this Vector2Int a, Vector2Int b, out Vector2Int result)
    {
        result = a.Remainder(b);
        return a.Divide(b);
    }

    public static Vector3Int DivRem(this Vector3Int a, Vector3Int b, out Vector3Int result)
    {
        result = a.Remainder(b);
        return a.Divide(b);
    }

    /// <summary>
    /// Leaves out the square root, so a limit to compare with must be squared too: from (0, 0) to
    /// (3, 4) gives 25, not 5.
    /// </summary>
    public static float SqrDistance(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(this Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b);

    /// <summary>
    /// The three weights add up to 1; at t = 0.5 they are 0.25, 0.5 and 0.25. t is not clamped, so
    /// values outside 0 to 1 run on past the end points.
    /// </summary>
    public static Vector2 CalcBezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        (1f - t) * (1f - t) * p0 + 2f * (1f - t) * t * p1 + t * t * p2;

    /// <summary>
    /// Blends the curves over the first three and the last three points, which gives a cubic curve:
    /// at t = 0.5 the weights are 0.125, 0.375, 0.375 and 0.125.
    /// </summary>
    public static Vector2 CalcBezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        (1f - t) * CalcBezier(p0, p1, p2, t) + t * CalcBezier(p1, p2, p3, t);

    public static Vector3 CalcBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1f - t) * (1f - t) * p0 + 2f * (1f - t) * t * p1 + t * t * p2;

    public static Vector3 CalcBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        (1f - t) * CalcBezier(p0, p1, p2, t) + t * CalcBezier(p1, p2, p3, t);

    /// <summary>
    /// Each component has its own bounds, and a minimum above the maximum does not throw.
    /// </summary>
    public static Vector2 Clamp(this Vector2 value, Vector2 min, Vector2 max) =>
        new(MathUtil.Clamp(value.X, min.X, max.X), MathUtil.Clamp(value.Y, min.Y, max.Y));

    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) =>
        new(
            MathUtil.Clamp(value.X, min.X, max.X),
            MathUtil.Clamp(value.Y, min.Y, max.Y),
            MathUtil.Clamp(value.Z, min.Z, max.Z)
        );

    public static Vector4 Clamp(this Vector4 value, Vector4 min, Vector4 max) =>
        new(
            MathUtil.Clamp(value.X, min.X, max.X),
            MathUtil.Clamp(value.Y, min.Y, max.Y),
            MathUtil.Clamp(value.Z, min.Z, max.Z),
            MathUtil.Clamp(value.W, min.W, max.W)
        );

    public static Vector2 Clamp01(this Vector2 value) => value.Clamp(Vector2.Zero, Vector2.One);

    public static Vector3 Clamp01(this Vector3 value) => value.Clamp(Vector3.Zero, Vector3.One);

    public static Vector4 Clamp01(this Vector4 value) => value.Clamp(Vector4.Zero, Vector4.One);

    /// <summary>
    /// The clamped factor keeps the result between a and b: from (0, 0) to (10, 20) at 1.5 gives
    /// (10, 20).
    /// </summary>
    public static Vector2 Lerp(this Vector2 a, Vector2 b, float t) => a + (b - a) * Scalar.Clamp01(t);

    public static Vector3 Lerp(this Vector3 a, Vector3 b, float t) => a + (b - a) * Scalar.Clamp01(t);

    public static Vector4 Lerp(this Vector4 a, Vector4 b, float t) => a + (b - a) * Scalar.Clamp01(t);
}
