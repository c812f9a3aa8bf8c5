namespace Fennox.Framework;

/// <summary>Rounds and bounds floats.</summary>
public static class FloatExtensions
{
    public static int RoundToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int CeilToInt(this float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(this float value) => (int)MathF.Floor(value);

    public static float AtLeast(this float value, float min) => value > min ? value : min;

    public static float AtMost(this float value, float max) => value < max ? value : max;

    /// <summary>Bounds the value. Crossed bounds are no error: the lower one is tested first.</summary>
    public static float Clamp(this float value, float min, float max) =>
        value < min ? min : Math.Min(value, max);

    public static float Clamp01(this float value) => value.Clamp(0f, 1f);
}
