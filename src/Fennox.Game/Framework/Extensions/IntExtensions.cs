namespace Fennox.Framework;

/// <summary>Bounds and divides integers.</summary>
public static class IntExtensions
{
    /// <summary>Bounds the value. Crossed bounds are no error: the lower one is tested first.</summary>
    public static int Clamp(this int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static int AtLeast(this int value, int min) => Math.Max(value, min);

    public static int AtMost(this int value, int max) => Math.Min(value, max);

    // Widened, because the smallest integer divided by -1 overflows.
    public static bool IsDivisibleBy(this int value, int other) =>
        other == 0 ? value == 0 : (long)value % other == 0;

    public static float PortionOf(this int value, int other) => (float)value / other;
}
