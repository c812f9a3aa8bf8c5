/*
 * Evaluates easing curves chosen by EaseType, alone or two in a row, and can write the result into
 * an engine curve. Interpolate looks the function up in a table; the joined form scales each curve
 * to its share of the range. The ToAnimationCurve overloads wrap one of these in a lambda and
 * leave the sampling to AnimationCurveJob.
 */
using Fennox.Engine.Maths;

namespace Orvella.Toolkit;

/// <summary>Easing curves by name, joined in pairs or sampled into keys. No ratio is clamped.</summary>
public static partial class EaseUtil
{
    private const float Halfway = 0.5f;
    /// <summary>
    /// A keyCount of 0 or 1 is raised to this, which gives keys at 0 and 1.
    /// </summary>
    private const int LeastKeys = 2;

    /// <summary>In the order of <see cref="EaseType"/>.</summary>
    private static readonly Func<float, float>[] Functions =
    [
        Linear,
        SineIn,
        SineOut,
        QuadIn,
        QuadOut,
        CubicIn,
        CubicOut,
        QuartIn,
        QuartOut,
        QuintIn,
        QuintOut,
        ExpoIn,
        ExpoOut,
        CircIn,
        CircOut,
        BackIn,
        BackOut,
        ElasticIn,
        ElasticOut,
        BounceIn,
        BounceOut,
    ];

    /// <summary>
    /// The cast turns a negative value into a huge one, so a single comparison rejects both ends.
    /// </summary>
    public static float Interpolate(EaseType type, float t) =>
        (uint)type < Functions.Length
            ? Functions[(int)type](t)
            : throw new ArgumentOutOfRangeException(nameof(type));

    /// <summary>Follows the first curve up to the ratio <paramref name="p"/>, and the second from there.</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t, float p = Halfway) =>
        t < p || p == 1f
            ? p * Interpolate(typeA, t / p)
            : (1f - p) * Interpolate(typeB, (t - p) / (1f - p)) + p;

    public static void ToAnimationCurve(
        Curve? curve,
        EaseType type,
        ushort keyCount,
        WeightedMode weightedMode = WeightedMode.Both
    ) => AnimationCurveJob(curve, t => Interpolate(type, t), keyCount, weightedMode);

    public static void ToAnimationCurve(
        Curve? curve,
        EaseType typeA,
        EaseType typeB,
        ushort keyCount,
        WeightedMode weightedMode = WeightedMode.Both
    ) => ToAnimationCurve(curve, typeA, typeB, Halfway, keyCount, weightedMode);

    /// <summary>
    /// With p = 0.25, a time of 0.5 falls a third of the way into the second curve, giving 0.75 *
    /// B(1/3) + 0.25. A p of 0 leaves only the second curve, a p of 1 only the first.
    /// </summary>
    public static void ToAnimationCurve(
        Curve? curve,
        EaseType typeA,
        EaseType typeB,
        float p,
        ushort keyCount,
        WeightedMode weightedMode = WeightedMode.Both
    ) => AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t, p), keyCount, weightedMode);

    private static void AnimationCurveJob(
        Curve? curve,
        Func<float, float> ease,
        int keyCount,
        WeightedMode mode
    )
    {
        var count = Math.Max(keyCount, LeastKeys);
        // A side whose flag is set gets weight 0, the others the engine's even weight.
        var inWeight = mode.HasFlag(WeightedMode.In) ? 0f : Curve.EvenWeight;
        var outWeight = mode.HasFlag(WeightedMode.Out) ? 0f : Curve.EvenWeight;

        // The last gap is twice as wide as the others.
        var times = Enumerable.Range(0, count - 1).Select(i => (float)((double)i / count)).Append(1f);
        // The sampling is lazy, so for a null curve no ease is evaluated and even an undefined
        // type does not throw.
        curve?.ReplaceKeys(
            times.Select(time => new Curve.Key(time, ease(time), InWeight: inWeight, OutWeight: outWeight))
        );
    }
}
