/*
 * Exercises tweens and sequences by running simulated time over one box and comparing its position
 * at chosen moments. Callbacks write words into a shared list, so a test can check their order and
 * number as well as the movement. Since the box starts at the origin, expected values can be
 * worked out from the ease, the delay and the loop mode alone.
 */
using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _box = Build(root => root.Child("Box").Transform);
    private readonly List<string> _calls = [];

    private float X => _box.Position.X;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 1/2000 apart, so a steep ease still stays under 0.04 for each step while
            // a break in the curve would not.
            var steps = Enumerable
                .Range(0, 2000)
                .Select(i => ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f));
            Assert.True(steps.All(step => MathF.Abs(step) < 0.04f), ease.ToString());
        }
    }

    [Theory]
    [InlineData(Ease.Default, 0.75f)]
    [InlineData(Ease.InSine, 0.2929f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void Half_way_through_the_ease_decides_the_value(Ease ease, float expected)
    {
        // The move goes from 0 to 1 in one second, so X at the half is the eased share itself.
        // InSine gives 1 - cos(45°) = 0.2929, and OutBack has already gone past its goal.
        _box.TweenMoveX(1f, 1f).WithEase(ease);
        Seconds(0.5f);
        Assert.Equal(expected, X, 0.001f);
    }

    [Fact]
    public void The_start_value_is_taken_after_the_delay_and_reused_on_a_restart()
    {
        var tween = _box.TweenMoveX(10f, 1f).WithEase(Ease.Linear).WithDelay(1f).Kept();
        Seconds(0.5f);
        // Moved during the delay, so the tween must start from 4 and not from the 0 it was created
        // at.
        _box.Position = new Vector3(4f, 0f, 0f);
        Seconds(1.5f);
        Assert.Equal((10f, true, false), (X, tween.IsActive, tween.IsPlaying));

        tween.Restart();
        Assert.Equal(4f, X);
        Seconds(1.5f);
        // The restart counts the delay again: one second of waiting, then half of the way from 4
        // to 10.
        Assert.Equal(7f, X, 0.001f);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1f)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0f)]
    [InlineData(LoopMode.Incremental, 1.25f, 4f)]
    public void Loops_follow_their_mode(LoopMode mode, float inSecondPass, float atEnd)
    {
        var tween = _box.TweenMoveX(1f, 1f).WithEase(Ease.Linear).WithLoops(4, mode);
        // A quarter into the second pass, Restart is at 0.25, Yoyo is on its way back at 0.75, and
        // Incremental has added 0.25 to the first pass's 1. The fourth Yoyo pass also runs
        // backwards, hence its end at 0.
        Seconds(1.25f);
        Assert.Equal(inSecondPass, X, 0.001f);
        Seconds(2.75f);
        Assert.Equal((atEnd, false), (X, tween.IsActive));
    }

    [Theory]
    [InlineData(true, 1f, "completed killed")]
    [InlineData(false, 0f, "killed")]
    public void A_kill_by_handle_id_or_target_calls_back_once(bool complete, float endValue, string calls)
    {
        Action<Tween>[] kills =
        [
            tween => tween.Kill(complete),
            tween => Tweens.Kill(tween.Id, complete),
            _ => _box.KillTweens(complete),
        ];
        foreach (var kill in kills)
        {
            _calls.Clear();
            var tween = Watch(_box.TweenMoveX(1f, 1f));
            kill(tween);
            // The second kill finds the tween already dead and must add no further calls; the
            // seconds after it show that the box stays put.
            kill(tween);
            Seconds(2f);
            Assert.Equal((endValue, calls), (X, string.Join(' ', _calls)));
        }
    }

    [Fact]
    public void Tweens_run_on_hidden_objects_and_die_silently_with_destroyed_ones()
    {
        Watch(_box.TweenMoveX(1f, 1f));
        // The sequence has no target of its own here, only a part that moves the box, and still
        // has to end with it.
        Watch(new Sequence().Append(_box.TweenScale(2f, 1f)).AppendCallback(() => _calls.Add("callback")));
        // Kept and paused, this one would not end by itself, so the final count shows that
        // destruction removes it too.
        _box.TweenMoveY(1f, 1f).Kept().Paused();
        _box.SceneObject.SetActive(false);
        Seconds(0.5f);
        Assert.True(X > 0f);

        _box.SceneObject.Destroy();
        Seconds(5f);
        // Neither completion, kill nor the sequence's callback is reported once the target is
        // gone.
        Assert.Empty(_calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Clock.TimeScale = 0f;
        _box.TweenMoveX(1f, 1f);
        _box.TweenMoveY(1f, 1f).WithUnscaledTime();
        Seconds(1f);
        Assert.Equal(Vector3.UnitY, _box.Position);
    }

    [Fact]
    public void A_callback_may_throw_or_restart_its_own_tween()
    {
        var tween = _box.TweenMoveX(1f, 1f).OnComplete(() => throw new InvalidOperationException("splinter"));
        // These handlers are added to the throwing one, not put in its place, and run although it
        // throws.
        Watch(tween)
            .OnComplete(() =>
            {
                // The list holds one entry after the first completion only, so the tween restarts
                // once and the second completion ends it.
                if (_calls.Count == 1)
                {
                    tween.Restart();
                }
            });

        Seconds(3f);
        Assert.Equal(["completed", "completed", "killed"], _calls);
        Assert.Equal(2, ExpectError("splinter"));
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween()
    {
        IEnumerator Steps()
        {
            yield return _box.TweenMoveX(3f, 1f);
            _calls.Add($"at {X}");
        }

        _box.SceneObject.Add(new Runner()).StartRoutine(Steps());
        Seconds(2f);
        Assert.Equal(["at 3"], _calls);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_and_rewinds_to_the_first_start()
    {
        // The joined move starts with the first one and lasts until second 2, so the callback sees
        // both finished. After the pause, X goes from 2 to 6 between seconds 3 and 4 and is at 4
        // when half way.
        var sequence = new Sequence()
            .Append(_box.TweenMoveX(2f, 1f))
            .Join(_box.TweenMoveY(1f, 2f))
            .AppendCallback(() => _calls.Add($"{_box.Position}"))
            .AppendInterval(1f)
            .Append(_box.TweenMoveX(6f, 1f).WithEase(Ease.Linear))
            .InsertCallback(0f, () => _calls.Add("first"))
            .Kept();

        Seconds(3.5f);
        Assert.Equal(4f, X, 0.001f);
        sequence.Restart();
        Assert.Equal(Vector3.Zero, _box.Position);
        // Completing jumps to the end but still runs the callbacks on the way, which gives the
        // second pair of entries.
        sequence.Complete();
        Assert.Equal(6f, X);
        Assert.Equal(["first", "<2, 1, 0>", "first", "<2, 1, 0>"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.5f, 3f, 4)]
    [InlineData(LoopMode.Yoyo, 2f, 0f, 2)]
    public void A_looping_sequence_calls_back_on_each_forward_pass(
        LoopMode mode,
        float inSecondPass,
        float atEnd,
        int calls
    )
    {
        new Sequence()
            .Append(_box.TweenMoveX(1f, 1f).WithEase(Ease.Linear))
            .Append(_box.TweenMoveX(3f, 1f).WithEase(Ease.Linear))
            .AppendCallback(() => _calls.Add("end"))
            .WithLoops(4, mode);

        // Each pass takes 2 seconds. Half a second into the second, Restart is half way to 1,
        // while Yoyo has gone back from 3 to 2. Of the four Yoyo passes two run forward, hence two
        // calls.
        Seconds(2.5f);
        Assert.Equal(inSecondPass, X, 0.001f);
        Seconds(6f);
        Assert.Equal((atEnd, calls), (X, _calls.Count));
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = Watch(new Sequence());
        // The move takes no time and would be reached in the same update, so X staying at 0 shows
        // that the kill stops the sequence at once.
        sequence.AppendCallback(() => sequence.Kill()).Append(_box.TweenMoveX(1f, 0f));
        Frames(2);
        Assert.Equal((0f, "killed"), (X, Assert.Single(_calls)));
    }

    [Fact]
    public void An_ease_over_a_sequence_bends_the_time_of_a_jump_within_it()
    {
        var end = new Vector3(4f, 2f, 0f);
        new Sequence().Append(_box.TweenJump(end, height: 2f, jumps: 1, duration: 1f)).WithEase(Ease.InQuad);

        Seconds(0.5f);
        // InQuad turns half the time into a quarter. There X is 1, and Y is 0.5 of the straight
        // rise plus 1.5 from an arc of height 2.
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, 2f, 0f), _box.Position), 0.001f);
        Seconds(0.5f);
        Assert.Equal(end, _box.Position);
    }

    [Fact]
    public void A_follow_lands_on_a_moving_goal_and_a_turn_may_exceed_a_full_circle()
    {
        var goal = Build(root => root.Transform);
        goal.TweenMoveX(8f, 0.9f);
        _box.TweenFollow(goal, 1f);
        _box.TweenLocalRotateBy(new Vector3(0f, 720f, 0f), 2f).WithEase(Ease.Linear);

        Seconds(1.25f);
        Assert.Equal(8f, X);
        // 720 degrees in 2 seconds make 450 after 1.25, which is one full circle and 90.
        Assert.Equal(90f, _box.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void Punches_and_shakes_stay_within_their_strength_and_end_where_they_began()
    {
        var strength = new Vector3(0.3f, 0f, 0.3f);
        var (largestScale, largestShift) = (0f, Vector3.Zero);
        _box.TweenPunchScale(new Vector3(0.2f), 0.5f, vibrato: 1)
            .OnUpdate(() => largestScale = MathF.Max(largestScale, _box.LocalScale.X));
        _box.TweenShakePosition(strength, 1f)
            .OnUpdate(() => largestShift = Vector3.Max(largestShift, Vector3.Abs(_box.Position)));
        Seconds(1f);

        Assert.Equal(1.2f, largestScale, 0.01f);
        // The lower bound proves that the box shook at all; Y has no strength and must not move.
        Assert.InRange(largestShift.X, 0.05f, 0.3f);
        Assert.Equal(0f, largestShift.Y);
        Assert.Equal((Vector3.Zero, Vector3.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void Playing_tweens_allocate_nothing()
    {
        new Sequence()
            .Append(_box.TweenJump(Vector3.One, 1f, 1, 0.1f))
            .AppendCallback(() => { })
            .WithLoops(Tween.Forever);
        // Playing for a second first gets one-time allocations out of the way before measuring.
        Seconds(1f);

        var allocated = Allocations.Least(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                Tweens.Update();
            }
        });

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Records both endings and returns the tween in its own type for further chaining. The order
    /// of the entries comes from the tween, not from the order of registration here.
    /// </summary>
    private T Watch<T>(T tween)
        where T : Tween => tween.OnKill(() => _calls.Add("killed")).OnComplete(() => _calls.Add("completed"));

    private sealed class Runner : Component;
}
