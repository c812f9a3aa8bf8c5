/*
 * Compares easing functions with known values and checks how they are turned into curve keys.
 */
using Fennox.Engine.Maths;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class EaseUtilTests
{
    [Theory]
    [InlineData(EaseType.SineIn, 0.5f, 0.2929f)]
    [InlineData(EaseType.QuartOut, 0.5f, 0.9375f)]
    [InlineData(EaseType.ExpoIn, 0f, 0.00098f)]
    [InlineData(EaseType.CircOut, 0.5f, 0.866f)]
    [InlineData(EaseType.BackOut, 0.5f, 1.0877f)]
    [InlineData(EaseType.ElasticOut, 0.15f, 1.3536f)]
    [InlineData(EaseType.BounceIn, 0.5f, 0.2344f)]
    public void Curves_have_their_shapes(EaseType type, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(type, t), 0.0001f);

    [Fact]
    public void Every_curve_runs_from_0_to_1_and_an_unknown_one_is_refused()
    {
        Assert.All(
            Enum.GetValues<EaseType>(),
            type => Assert.Equal(0f, EaseUtil.Interpolate(type, 0f), 0.001f)
        );
        Assert.All(
            Enum.GetValues<EaseType>(),
            type => Assert.Equal(1f, EaseUtil.Interpolate(type, 1f), 0.001f)
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => EaseUtil.Interpolate((EaseType)21, 0f));
    }

    [Fact]
    public void Two_curves_are_joined_and_sampled_with_a_wide_last_gap()
    {
        var curve = new Curve();
        // Keys are spaced 1/4 apart, but the last is moved to time 1. Each easing fills half the
        // range: at 0.25 QuadIn is halfway, 0.25, scaled to 0.125.
        EaseUtil.ToAnimationCurve(curve, EaseType.QuadIn, EaseType.QuadOut, keyCount: 4);
        Assert.Equal(
            [(0f, 0f), (0.25f, 0.125f), (0.5f, 0.5f), (1f, 1f)],
            curve.Keys.Select(key => (key.Time, key.Value))
        );
        // The wide gap is bridged by a straight line; QuadOut itself would give 0.68.
        Assert.Equal(0.6f, curve.Evaluate(0.6f), 0.001f);

        // Old keys are replaced, and even a count of 0 leaves both end keys.
        EaseUtil.ToAnimationCurve(curve, EaseType.Linear, keyCount: 0);
        Assert.Equal([0f, 1f], curve.Keys.Select(key => key.Time));
    }
}
