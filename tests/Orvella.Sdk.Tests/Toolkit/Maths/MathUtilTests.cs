/*
 * Pins the edge cases of the whole-number, fractional and vector maths helpers, using plain calls
 * without the engine fixture.
 */
using Fennox.Engine.Maths;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class MathUtilTests
{
    /// <summary>
    /// A zero divisor gives quotient 0 and the dividend as remainder; int.MinValue by -1 wraps
    /// where the plain operator would throw.
    /// </summary>
    [Theory]
    [InlineData(-7, 2, -3, -1)]
    [InlineData(7, 0, 0, 7)]
    [InlineData(7, -1, -7, 0)]
    [InlineData(int.MinValue, -1, int.MinValue, 0)]
    public void Whole_division_never_throws(int a, int b, int quotient, int remainder) =>
        Assert.Equal((quotient, remainder), (MathUtil.DivRem(a, b, out int rest), rest));

    [Fact]
    public void Fractions_round_down_and_whole_numbers_towards_zero()
    {
        // -3.5 is floored to -4, leaving -7 + 8 = 1.
        Assert.Equal((-4.0, 1.0), (MathUtil.DivRem(-7.0, 2.0, out var rest), rest));
        Assert.Equal(
            new Vector2Int(3, -3),
            new Vector2Int(7, -7).DivRem(new Vector2Int(2, 2), out var rests)
        );
        Assert.Equal(new Vector2Int(1, -1), rests);
        Assert.Equal((5, 10), (MathUtil.Lerp(0, 10, 0.55f), MathUtil.Lerp(0, 10, 1.5f)));
        // Mirrored, the index climbs to 3 and turns back, so 4 becomes 2.
        Assert.Equal((2, 2), (MathUtil.Repeat(-1, 3, mirror: false), MathUtil.Repeat(4, 3, mirror: true)));
    }

    /// <summary>
    /// With equal ends the share is 0 below them and 1 on them, avoiding a division by zero.
    /// </summary>
    [Theory]
    [InlineData(2f, 6f, 3f, 0.25f)]
    [InlineData(2f, 6f, 9f, 1f)]
    [InlineData(2f, 2f, 1f, 0f)]
    [InlineData(2f, 2f, 2f, 1f)]
    public void A_place_between_two_values_is_a_clamped_share(float a, float b, float factor, float share) =>
        Assert.Equal(share, MathUtil.Calc_Percent_Between_A_and_B(a, b, factor));

    /// <summary>
    /// At 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so y is 3/8 + 3/8 = 0.75.
    /// </summary>
    [Fact]
    public void A_cubic_curve_weighs_its_four_points() =>
        Assert.Equal(
            new Vector2(0.5f, 0.75f),
            VectorExtensions.CalcBezier(Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, 0.5f)
        );
}
