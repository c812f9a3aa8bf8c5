/*
 * Computes complements, grey values, limits and blends of float colours. Channels turns a colour
 * into a Vector4 so that one vector operation covers all four channels, and ToColor turns it back,
 * with either a given alpha or the computed one. The weights below also serve the byte versions,
 * which mirror most of these methods.
 */
using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>Colour arithmetic; where there is an isRGBA flag, it says whether alpha takes part.</summary>
public static partial class ColorExtensions
{
    /// <summary>
    /// Each set of weights adds up to 1, so a grey keeps its own value, and the zero in fourth
    /// place leaves alpha out.
    /// </summary>
    private static Vector4 PerceivedWeights => new(0.21f, 0.72f, 0.07f, 0f);
    private static Vector4 Bt709Weights => new(0.2125f, 0.7154f, 0.0721f, 0f);
    private static Vector4 RmyWeights => new(0.5f, 0.419f, 0.081f, 0f);
    private static Vector4 LumaWeights => new(0.299f, 0.587f, 0.114f, 0f);

    public static Color Complementary(this Color color) =>
        ToColor(new Vector4(1f) - Channels(color), alpha: color.A);

    /// <summary>
    /// Midway between the strongest and weakest channels; the middle one has no effect, so (0.8,
    /// 0.4, 0.2) gives 0.5.
    /// </summary>
    public static float GetLightness(this Color color) =>
        (color.MaxChannel(isRGBA: false) + color.MinChannel(isRGBA: false)) / 2f;

    public static float GetAverage(this Color color) => (color.R + color.G + color.B) / 3f;

    public static float GetLuminosity(this Color color) => Vector4.Dot(Channels(color), PerceivedWeights);

    public static float GetLuminosity_BT709(this Color color) => Vector4.Dot(Channels(color), Bt709Weights);

    public static float GetLuminosity_RMY(this Color color) => Vector4.Dot(Channels(color), RmyWeights);

    public static float GetLuminosity_Y(this Color color) => Vector4.Dot(Channels(color), LumaWeights);

    public static float MaxChannel(this Color color, bool isRGBA) =>
        Math.Max(Math.Max(color.R, color.G), isRGBA ? Math.Max(color.B, color.A) : color.B);

    public static float MinChannel(this Color color, bool isRGBA) =>
        Math.Min(Math.Min(color.R, color.G), isRGBA ? Math.Min(color.B, color.A) : color.B);

    /// <summary>
    /// Takes the smaller value channel by channel, so the result may equal neither input. Without
    /// isRGBA its alpha is 1.
    /// </summary>
    public static Color Min(Color a, Color b, bool isRGBA) =>
        ToColor(Vector4.Min(Channels(a), Channels(b)), alpha: isRGBA ? null : 1f);

    public static Color Max(Color a, Color b, bool isRGBA) =>
        ToColor(Vector4.Max(Channels(a), Channels(b)), alpha: isRGBA ? null : 1f);

    /// <summary>
    /// Without isRGBA the original alpha is put back after clamping.
    /// </summary>
    public static Color Clamp(this Color color, Color min, Color max, bool isRGBA) =>
        ToColor(Channels(color).Clamp(Channels(min), Channels(max)), alpha: isRGBA ? null : color.A);

    public static Color Clamp01(this Color color, bool isRGBA) =>
        ToColor(Channels(color).Clamp01(), alpha: isRGBA ? null : color.A);

    /// <summary>
    /// Limiting t to 0 to 1 keeps the result between the two colours.
    /// </summary>
    public static Color Lerp(Color c1, Color c2, float t, bool isRGBA) =>
        LerpUnclamped(c1, c2, Scalar.Clamp01(t), isRGBA);

    /// <summary>
    /// A t outside 0 to 1 runs past the ends: from 0.2 to 0.6 at 1.5 gives 0.8.
    /// </summary>
    public static Color LerpUnclamped(Color c1, Color c2, float t, bool isRGBA) =>
        ToColor(Vector4.Lerp(Channels(c1), Channels(c2), t), alpha: isRGBA ? null : 1f);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static Color ToColor(Vector4 channels, float? alpha) =>
        new(channels.X, channels.Y, channels.Z, alpha ?? channels.W);
}
