/*
 * Gathers number helpers that keep no state: clamping, blending, wrapping, division with remainder
 * and placing a value between two bounds. The integer forms of Lerp and Repeat compute in floating
 * point and cut the fraction off toward zero. The integer and the floating-point DivRem round
 * differently, so they cannot stand in for each other on negative numbers.
 */
using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>Clamps, blends, wrap-around and divisions for the number types that the engine's maths leaves out.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2.0;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(T value)
        where T : IBinaryInteger<T> => T.IsOddInteger(value);

    /// <summary>Bears a minimum above the maximum, which <see cref="Math.Clamp(int, int, int)"/> does not.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T>
    {
        // Tested first, so with the crossed bounds 5 and 1 a value of 3 gives 5, while 7 passes
        // this test and gives 1.
        if (value < min)
        {
            return min;
        }

        return value > max ? max : value;
    }

    public static double Clamp01(double value) => Clamp(value, 0.0, 1.0);

    /// <summary>
    /// b becomes a float before the subtraction, so bounds that lie far apart cannot overflow an
    /// int. From 0 to 10 at 0.55 gives 5.
    /// </summary>
    public static int Lerp(int a, int b, float t) => (int)(a + Scalar.Clamp01(t) * ((float)b - a));

    public static int Lerp(int a, int b, double t) => (int)Lerp((double)a, b, t);

    public static long Lerp(long a, long b, float t) => (long)(a + Scalar.Clamp01(t) * ((float)b - a));

    public static long Lerp(long a, long b, double t) => (long)Lerp((double)a, b, t);

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    /// <summary>
    /// Floor brings negative values into the range, which % would not: -1 with length 5 gives -1 +
    /// 5 = 4. The clamp catches rounding just past either end.
    /// </summary>
    public static double Repeat(double t, double length) =>
        Clamp(t - Math.Floor(t / length) * length, 0.0, length);

    /// <summary>
    /// Rises and falls over twice the length: with length 5, 3 gives 3 and 7 gives 5 - |7 - 5| = 3.
    /// </summary>
    public static double PingPong(double t, double length) =>
        length - Math.Abs(Repeat(t, 2.0 * length) - length);

    public static int Repeat(int point, int length, bool mirror) => (int)Repeat((long)point, length, mirror);

    /// <summary>
    /// With length 5, point 5 wraps to 0, but mirrored it gives 5, the turning point.
    /// </summary>
    public static long Repeat(long point, long length, bool mirror) =>
        (long)(mirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>Never throws: dividing by 0 gives 0 and leaves everything as the remainder.</summary>
    public static T DivRem<T>(T a, T b, out T remainder)
        where T : IBinaryInteger<T>
    {
        if (T.IsZero(b))
        {
            remainder = a;
            return T.Zero;
        }

        // The smallest value divided by -1 would overflow.
        if (T.IsNegative(b) && b == -T.One)
        {
            remainder = T.Zero;
            return -a;
        }

        // Cut toward zero, with the remainder taking the sign of a: -7 by 2 gives -3 and -1.
        remainder = a % b;
        return a / b;
    }

    public static float DivRem(float a, float b, out float remainder)
    {
        // Rounded down instead: -7 by 2 gives -4 and a remainder of 1.
        var quotient = MathF.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }

    public static double DivRem(double a, double b, out double remainder)
    {
        var quotient = Math.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float t) =>
        VectorExtensions.CalcBezier(start, middle, end, t);

    /// <summary>Where the factor lies between a and b, from 0 to 1.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        // Ends that meet leave no span to divide by, so the result becomes a step at a.
        if (Scalar.NearlyEqual(a, b))
        {
            return factor < a ? 0f : 1f;
        }

        // Also works with a above b: from 10 to 0, a factor of 7.5 gives -2.5 / -10 = 0.25.
        return Scalar.Clamp01((factor - a) / (b - a));
    }

    public static float Lerp_Percent_Between_A_and_B(
        float a,
        float b,
        float factor,
        float aValue,
        float bValue
    ) => aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>Wraps on overflow.</summary>
    public static int PowInt(int value, int power)
    {
        var result = 1;
        // A power of zero or less skips the loop and gives 1.
        for (var i = 0; i < power; i++)
        {
            result = unchecked(result * value);
        }

        return result;
    }
}
