/*
 * Gives byte colours the same arithmetic that float colours have. Most operations widen the
 * channels to a Vector4 with Channels, compute there with the shared weights, and narrow the
 * result through ToBytes, which also decides the alpha. Fractions are cut off, not rounded.
 */
namespace Orvella.Toolkit;

public static partial class ColorExtensions
{
    /// <summary>
    /// Inverts red, green and blue but keeps alpha: (255, 100, 0) becomes (0, 155, 255).
    /// </summary>
    public static ByteColor Complementary(this ByteColor color) =>
        ToBytes(new Vector4(byte.MaxValue) - Channels(color), alpha: color.A);

    /// <summary>
    /// Bytes are added as int, so the sum cannot overflow; 255 and 100 give 177.
    /// </summary>
    public static byte GetLightness(this ByteColor color) =>
        (byte)((color.MaxChannel(isRGBA: false) + color.MinChannel(isRGBA: false)) / 2);

    public static byte GetAverage(this ByteColor color) => (byte)((color.R + color.G + color.B) / 3);

    /// <summary>
    /// For (200, 100, 50) the sum is 42 + 72 + 3.5, which is cut to 117.
    /// </summary>
    public static byte GetLuminosity(this ByteColor color) =>
        (byte)Vector4.Dot(Channels(color), PerceivedWeights);

    public static byte GetLuminosity_BT709(this ByteColor color) =>
        (byte)Vector4.Dot(Channels(color), Bt709Weights);

    public static byte GetLuminosity_RMY(this ByteColor color) =>
        (byte)Vector4.Dot(Channels(color), RmyWeights);

    public static byte GetLuminosity_Y(this ByteColor color) =>
        (byte)Vector4.Dot(Channels(color), LumaWeights);

    public static byte MaxChannel(this ByteColor color, bool isRGBA) =>
        Math.Max(Math.Max(color.R, color.G), isRGBA ? Math.Max(color.B, color.A) : color.B);

    public static byte MinChannel(this ByteColor color, bool isRGBA) =>
        Math.Min(Math.Min(color.R, color.G), isRGBA ? Math.Min(color.B, color.A) : color.B);

    /// <summary>
    /// Without isRGBA the result is opaque, whatever alpha the inputs have.
    /// </summary>
    public static ByteColor Min(ByteColor a, ByteColor b, bool isRGBA) =>
        ToBytes(Vector4.Min(Channels(a), Channels(b)), alpha: isRGBA ? null : byte.MaxValue);

    public static ByteColor Max(ByteColor a, ByteColor b, bool isRGBA) =>
        ToBytes(Vector4.Max(Channels(a), Channels(b)), alpha: isRGBA ? null : byte.MaxValue);

    /// <summary>
    /// Without isRGBA the colour keeps its own alpha, unlike in Min and Max.
    /// </summary>
    public static ByteColor Clamp(this ByteColor color, ByteColor min, ByteColor max, bool isRGBA) =>
        ToBytes(Channels(color).Clamp(Channels(min), Channels(max)), alpha: isRGBA ? null : color.A);

    public static ByteColor Lerp(ByteColor c1, ByteColor c2, float t, bool isRGBA) =>
        ToBytes(Channels(c1).Lerp(Channels(c2), t), alpha: isRGBA ? null : byte.MaxValue);

    private static Vector4 Channels(ByteColor color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// A null alpha means the computed fourth channel is used.
    /// </summary>
    private static ByteColor ToBytes(Vector4 channels, byte? alpha) =>
        new((byte)channels.X, (byte)channels.Y, (byte)channels.Z, alpha ?? (byte)channels.W);
}
