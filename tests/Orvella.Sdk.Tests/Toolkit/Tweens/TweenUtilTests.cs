/*
 * Runs tweens and loops on transforms, a material and a plain list, and compares values after set
 * stretches of time. Starting one returns a token that can stop it, and the completion callback
 * receives that token's value. The fixture advances the clocks, so tolerances cover the last
 * partial frame.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Testing;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class TweenUtilTests : EngineTest
{
    private static readonly Vector3 End = new(10f, 0f, 0f);

    private readonly Transform _target;
    private readonly List<int> _done = [];

    public TweenUtilTests() => _target = Build(root => root.Transform);

    /// <summary>
    /// A yoyo goes out and back within the same 2 seconds, so it stands at 5 after both 0.5 and 1.5
    /// seconds and ends at its start.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, 7.5f, 10f)]
    [InlineData(true, 5f, 5f, 0f)]
    public void A_tween_runs_evenly_and_ends_exactly(bool isYoyo, float early, float late, float last)
    {
        var token = _target.TweenPosition(End, isYoyo, 2.0, _done.Add);
        Seconds(0.5f);
        Assert.Equal(early, _target.Position.X, 0.01f);
        Seconds(1f);
        Assert.Equal(late, _target.Position.X, 0.01f);
        Seconds(0.6f);
        Assert.Equal(last, _target.Position.X);
        Assert.Equal([token.Value], _done);
        // A finished tween can no longer be stopped, so Stop gives false.
        Assert.False(token.Stop());
    }

    [Fact]
    public void A_loop_folds_before_it_eases_and_runs_until_stopped()
    {
        var material = new Material();
        var args = new TweenUtil.Params(TimeType.Scale)
        {
            isYoyo = true,
            secDuration = 2,
            timeModular = EaseUtil.QuadIn,
        };
        var token = material.LoopColor(Color.Black, Color.White, args);
        // The first value is set on starting, before a frame passes.
        Assert.Equal(Color.Black, material.Tint);
        Seconds(3.5f);
        Assert.True(token.Stop());
        Seconds(0.3f);
        // 3.5 seconds is 0.75 into the second round; folded that is 0.5, and squared 0.25. Easing
        // first would give 0.875. The further 0.3 seconds show that the stopped loop stays put.
        Assert.Equal(0.25f, material.Tint.R, 0.01f);
    }

    [Fact]
    public void A_loop_of_no_length_ends_at_once()
    {
        // With no length there is nothing to repeat, so the end value is set and the token is
        // invalid.
        Assert.False(_target.LoopScale(End, isYoyo: false, 0.0).IsValid());
        Assert.Equal(End, _target.LocalScale);
    }

    [Fact]
    public void Angles_are_taken_as_given_and_rotations_by_their_angles()
    {
        var other = Build(root => root.Transform);
        // As rotations 0 and 360 degrees are equal and nothing would turn; taken as angles, a
        // quarter of the way is 90.
        _target.TweenRotation(Vector3.Zero, new Vector3(0f, 360f, 0f), isYoyo: false, 2.0);
        other.TweenLocalRotation(
            Quaternion.FromEuler(0f, 350f, 0f),
            Quaternion.FromEuler(0f, 10f, 0f),
            isYoyo: false,
            2.0
        );
        Seconds(0.5f);
        Assert.Equal(90f, _target.Euler.Y, 0.5f);
        // The rotations are reduced to their angles, so the turn goes the long way: 350 less a
        // quarter of 340.
        Assert.Equal(265f, other.Euler.Y, 0.5f);

        other.TweenLookAt(End, isYoyo: false, 0.0);
        Assert.Equal(1f, other.Forward.X, 0.001f);
    }

    [Theory]
    [InlineData(TimeType.Scale, 0.25f)]
    [InlineData(TimeType.Unscale, 0.5f)]
    [InlineData(TimeType.FixedScale, 0.25f)]
    [InlineData(TimeType.FixedUnscale, 0.5f)]
    [InlineData(TimeType.Real, 0.5f)]
    public void A_tween_keeps_to_its_own_clock(TimeType clock, float expected)
    {
        var ratios = new List<float>();
        // At half speed one second counts as 0.5 on the scaled clocks, a quarter of the duration,
        // and as a full second on the others.
        Clock.TimeScale = 0.5f;
        ratios.TweenManual((list, ratio) => list.Add(ratio), new TweenUtil.Params(clock) { secDuration = 2 });
        Seconds(1f);
        Assert.Equal(expected, ratios[^1], 0.025f);
    }

    [Fact]
    public void A_tween_holds_its_start_until_it_begins_and_reports_done_if_its_target_is_destroyed()
    {
        var token = _target.TweenLocalPosition(
            End,
            new TweenUtil.Params(TimeType.Scale, Clock.ExactTime + 1) { secDuration = 1 },
            _done.Add
        );
        Seconds(0.5f);
        Assert.Equal(Vector3.Zero, _target.Position);
        _target.SceneObject.Destroy();
        Frames(2);
        Assert.Equal([token.Value], _done);
    }

    [Fact]
    public void Missing_arguments_are_refused_target_first()
    {
        Transform none = null!;
        // Both arguments are null here, and "to" is the one named.
        Assert.Equal("TweenUtil : to is null", Refusal(() => none.TweenLookAt(none, false, 1.0)));
        Assert.Equal("TweenUtil : form is null", Refusal(() => _target.LoopPosition(none, false, 1.0)));
        Assert.Equal("TweenUtil : job is null", Refusal(() => ((ITweenJob)null!).TweenManual(false, 1f)));
        // The target may be a plain value such as 1; only the missing function is refused.
        Assert.Equal("TweenUtil : interpolate is null", Refusal(() => 1.LoopManual(null!, false, 1f)));
    }

    private static string Refusal(Action start) => Assert.Throws<ArgumentException>(start).Message;
}
