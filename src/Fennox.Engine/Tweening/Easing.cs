/*
 * Turns linear progress between 0 and 1 into eased progress. Evaluate settles the two ends itself,
 * then maps the ease to one In shape and a way of playing it: as it is, mirrored, or half of each.
 * Only the In curves have formulas, so a change to one carries over to its Out and InOut forms.
 * Nothing here holds state, and the back eases alone are affected by the overshoot.
 */
namespace Fennox.Engine.Tweening;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing a tenth past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// Length of one elastic wave as a share of the whole run, so the cosine swings a little over
    /// three times.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The formulas do not all meet their ends: InExpo at 0 would give 2 to the power -10,
        // about 0.001. Progress outside the range is held at the nearer end.
        if (t is <= 0f or >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.Default => Ease.OutQuad.Evaluate(t),
            Ease.InSine => In(Ease.InSine, t, overshoot),
            Ease.OutSine => Out(Ease.InSine, t, overshoot),
            Ease.InOutSine => InOut(Ease.InSine, t, overshoot),
            Ease.InQuad => In(Ease.InQuad, t, overshoot),
            Ease.OutQuad => Out(Ease.InQuad, t, overshoot),
            Ease.InOutQuad => InOut(Ease.InQuad, t, overshoot),
            Ease.InCubic => In(Ease.InCubic, t, overshoot),
            Ease.OutCubic => Out(Ease.InCubic, t, overshoot),
            Ease.InOutCubic => InOut(Ease.InCubic, t, overshoot),
            Ease.InQuart => In(Ease.InQuart, t, overshoot),
            Ease.OutQuart => Out(Ease.InQuart, t, overshoot),
            Ease.InOutQuart => InOut(Ease.InQuart, t, overshoot),
            Ease.InQuint => In(Ease.InQuint, t, overshoot),
            Ease.OutQuint => Out(Ease.InQuint, t, overshoot),
            Ease.InOutQuint => InOut(Ease.InQuint, t, overshoot),
            Ease.InExpo => In(Ease.InExpo, t, overshoot),
            Ease.OutExpo => Out(Ease.InExpo, t, overshoot),
            Ease.InOutExpo => InOut(Ease.InExpo, t, overshoot),
            Ease.InCirc => In(Ease.InCirc, t, overshoot),
            Ease.OutCirc => Out(Ease.InCirc, t, overshoot),
            Ease.InOutCirc => InOut(Ease.InCirc, t, overshoot),
            Ease.InElastic => In(Ease.InElastic, t, overshoot),
            Ease.OutElastic => Out(Ease.InElastic, t, overshoot),
            Ease.InOutElastic => InOut(Ease.InElastic, t, overshoot),
            Ease.InBack => In(Ease.InBack, t, overshoot),
            Ease.OutBack => Out(Ease.InBack, t, overshoot),
            Ease.InOutBack => InOut(Ease.InBack, t, overshoot),
            Ease.InBounce => In(Ease.InBounce, t, overshoot),
            Ease.OutBounce => Out(Ease.InBounce, t, overshoot),
            Ease.InOutBounce => InOut(Ease.InBounce, t, overshoot),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    /// <summary>
    /// Takes only the In members. The last arm stands for InBounce, so a new shape without an arm
    /// of its own would silently bounce.
    /// </summary>
    private static float In(Ease shape, float t, float overshoot) =>
        shape switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
            Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
            _ => 1f - Bounce(1f - t),
        };

    /// <summary>
    /// Plays the shape backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease shape, float t, float overshoot) => 1f - In(shape, 1f - t, overshoot);

    /// <summary>
    /// Each half runs the whole shape at double speed and half height, so they meet at 0.5.
    /// InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease shape, float t, float overshoot) =>
        t < 0.5f ? In(shape, 2f * t, overshoot) / 2f : 1f - In(shape, 2f - 2f * t, overshoot) / 2f;

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        // The fall lasts 1 unit and the rebounds 1, 0.5 and 0.25, which makes 2.75.
        var falls = t * 2.75f;
        var (peakTime, peakHeight) = falls switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };

        // Each peak height is the square of half its rebound's length, so every arc lands on
        // exactly 1. At 1.5 units the first rebound peaks at 0.75.
        return 1f - peakHeight + (falls - peakTime) * (falls - peakTime);
    }
}
