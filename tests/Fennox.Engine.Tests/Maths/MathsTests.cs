/*
 * Checks rotations, random draws, curves and colour parsing against known values or by a round
 * trip. The engine's conventions are pinned here: angles are in degrees, positive pitch looks down
 * and positive yaw turns to the right.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Tests.Maths;

public class MathsTests
{
    /// <summary>
    /// Pitch 90 with yaw 90 still looks straight down, so pitch is applied before yaw; the other
    /// order would leave forward on X. Roll turns about forward and doesn't move it.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 0, 0, -1, 0)]
    [InlineData(0, 180, 45, 0, 0, -1)]
    public void Angles_turn_forward_as_a_left_handed_world_does(
        float x,
        float y,
        float z,
        float toX,
        float toY,
        float toZ
    ) =>
        Assert.Equal(
            0f,
            Vector3.Distance(new(toX, toY, toZ), Quaternion.FromEuler(x, y, z) * Vector3.Forward),
            1e-5f
        );

    [Fact]
    public void Any_rotation_survives_reading_it_as_angles_or_as_directions()
    {
        var random = new RandomStream(3);
        for (var i = 0; i < 200; i++)
        {
            // At a pitch of 90 yaw and roll turn about the same axis, so other angles can describe
            // the same rotation. That is why rotations are compared below, not the angles.
            var rotation = i == 0 ? Quaternion.FromEuler(90, 30, 10) : random.Rotation();
            var angles = rotation.Euler;
            var facing = Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up);

            Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0f and < 360f));
            Assert.Equal(0f, Quaternion.Angle(rotation, Quaternion.FromEuler(angles)), 0.05f);
            Assert.Equal(0f, Quaternion.Angle(rotation, facing), 0.05f);
        }
    }

    [Fact]
    public void Integer_draws_cover_the_range_but_its_top_and_replay_from_a_stored_state()
    {
        var random = new RandomStream(1);
        int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => random.Range(-1, 2))];

        var state = random.State;
        var draws = Draw();
        random.State = state;

        // The upper bound 2 is left out, and a hundred draws are enough for this seed to hit the
        // three values.
        Assert.Equal([-1, 0, 1], draws.Distinct().Order());
        Assert.Equal(draws, Draw());
    }

    /// <summary>
    /// At 0.5 of 2 the fraction is 0.25, and 3 * 0.0625 - 2 * 0.015625 = 0.15625 of the rise of 10.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1.5625f)]
    [InlineData(1f, 5f)]
    [InlineData(9f, 10f)]
    public void A_curve_eases_between_keys_and_holds_beyond_them(float time, float expected) =>
        Assert.Equal(expected, Curve.Smooth((0f, 0f), (2f, 10f)).Evaluate(time), 1e-4f);

    /// <summary>
    /// In the short form each digit is doubled, and missing alpha becomes FF.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("12345678", "12345678")]
    [InlineData("#7CC655", "7CC655FF")]
    [InlineData("#12G", null)]
    public void Colours_parse_from_every_hex_form(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParseHex(text, out var color) ? color.ToHex(withAlpha: true) : null);
}
