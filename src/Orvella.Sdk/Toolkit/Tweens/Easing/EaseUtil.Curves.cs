/*
 * Holds the easing formulas, which take a ratio from 0 to 1 and run from about 0 to about 1. Most
 * Out curves are their In curve turned about the centre, 1 - In(1 - t), while BounceIn is derived
 * from BounceOut in the same way. Swing and Hop are the shared parts of the elastic and bounce
 * curves.
 */
namespace Orvella.Toolkit;

public static partial class EaseUtil
{
    private const float Overshoot = 1.70158f;
    private const double ElasticPeriod = 0.3;
    /// <summary>
    /// A quarter period makes Swing(0) equal -1, so ElasticOut starts at 0 and ElasticIn ends at 1.
    /// </summary>
    private const double ElasticShift = ElasticPeriod / 4.0;
    /// <summary>
    /// The square of BounceSpan, which makes the first hop reach exactly 1 at 1 / BounceSpan;
    /// change both together.
    /// </summary>
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Linear(float t) => t;

    public static float SineIn(float t) => (float)(1.0 - Math.Cos(t * MathUtil.PI_HALF));

    public static float SineOut(float t) => (float)Math.Sin(t * MathUtil.PI_HALF);

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => (2f - t) * t;

    public static float CubicIn(float t) => t * t * t;

    public static float CubicOut(float t) => 1f - CubicIn(1f - t);

    public static float QuartIn(float t) => t * t * t * t;

    public static float QuartOut(float t) => 1f - QuartIn(1f - t);

    public static float QuintIn(float t) => t * t * t * t * t;

    public static float QuintOut(float t) => 1f - QuintIn(1f - t);

    /// <summary>Unlike the engine's ease of this name, it starts a hair above 0.</summary>
    public static float ExpoIn(float t) => MathF.Pow(2f, 10f * (t - 1f));

    public static float ExpoOut(float t) => 1f - ExpoIn(1f - t);

    /// <summary>
    /// A ratio beyond -1 to 1 gives NaN, as the root's argument turns negative.
    /// </summary>
    public static float CircIn(float t) => 1f - MathF.Sqrt(1f - t * t);

    public static float CircOut(float t) => 1f - CircIn(1f - t);

    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives about -0.088.
    /// </summary>
    public static float BackIn(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    public static float BackOut(float t) => 1f - BackIn(1f - t);

    public static float ElasticIn(float t) => -ExpoIn(t) * Swing(t - 1.0);

    public static float ElasticOut(float t) => ExpoIn(1f - t) * Swing(t) + 1f;

    public static float BounceIn(float t) => 1f - BounceOut(1f - t);

    /// <summary>
    /// Neighbouring hops meet at 1. At t = 1 / 2.75 the second gives 0.25 + 0.75.
    /// </summary>
    public static float BounceOut(float t) =>
        t switch
        {
            < 1f / BounceSpan => Hop(t, middle: 0f, lowest: 0f),
            < 2f / BounceSpan => Hop(t, middle: 1.5f, lowest: 0.75f),
            < 2.5f / BounceSpan => Hop(t, middle: 2.25f, lowest: 0.9375f),
            _ => Hop(t, middle: 2.625f, lowest: 0.984375f),
        };

    private static float Swing(double t) =>
        (float)Math.Sin((t - ElasticShift) * MathUtil.TAU / ElasticPeriod);

    private static float Hop(float t, float middle, float lowest) =>
        BounceSteepness * QuadIn(t - middle / BounceSpan) + lowest;
}
