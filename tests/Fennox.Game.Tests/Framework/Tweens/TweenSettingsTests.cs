/*
 * Checks animations of three sorts against simulated time: travel into a slot, a shared pulse
 * played through an animator, and a move that leaves an axis alone. Each test starts an animation,
 * lets time pass and reads the transform, at the end or at a moment that tells two behaviours
 * apart.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class TweenSettingsTests : EngineTest
{
    [Theory]
    [InlineData(TravelType.Jump, true, false)]
    [InlineData(TravelType.Move, false, false)]
    [InlineData(TravelType.Spawn, false, true)]
    public void Every_kind_of_travel_ends_in_the_slot(
        TravelType type,
        bool leavesTheGround,
        bool isThereAtOnce
    )
    {
        var log = Build(root => root.Transform);
        var slot = new Vector3(4f, 0f, 0f);

        new ObjectTravelTweenSettings { TravelType = type }.CreateLocalMoveSequence(
            log,
            slot,
            new Vector3(0f, 90f, 0f)
        );
        // Three moments separate the kinds: at 0 s only Spawn is in the slot, at 0.4 s only Jump
        // is higher than 0.5, and at 1.1 s all of them must have arrived.
        Assert.Equal(isThereAtOnce, log.LocalPosition == slot);
        Seconds(0.4f);
        Assert.Equal(leavesTheGround, log.LocalPosition.Y > 0.5f);
        Seconds(0.7f);

        Assert.True(Vector3.Distance(slot, log.LocalPosition) < 0.001f);
        Assert.Equal(90f, log.LocalEuler.Y, 0.01f);
        Assert.Equal(Vector3.One, log.LocalScale);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_second_request_restarts_a_running_pulse_only_if_allowed(
        bool animateIfTweening,
        bool isStillPulsing
    )
    {
        var (animator, pulse) = Pulsing(animateIfTweening);

        pulse.Animate(animator);
        Seconds(0.15f);
        // The second request comes at 0.15 s and the scale is read at 0.25 s. By then a pulse left
        // alone has ended, while a restarted one is only 0.1 s old and still shows.
        pulse.Animate(animator);
        Seconds(0.1f);

        Assert.Equal(isStillPulsing, animator.Transform.LocalScale != Vector3.One);
    }

    [Fact]
    public void An_object_hidden_in_mid_pulse_keeps_its_size_and_leaves_no_tween_behind()
    {
        var (animator, pulse) = Pulsing(animateIfTweening: false);
        animator.Animate();
        // Waits for the first visible change instead of a fixed time, so the test does not depend
        // on when the pulse sets in.
        Until(() => animator.Transform.LocalScale != Vector3.One);

        animator.SceneObject.SetActive(false);
        // Hiding must already have ended the pulse and restored the size. This request to a hidden
        // animator may only log an error; a tween started here would show in the count.
        pulse.Animate(animator);

        Assert.Equal((Vector3.One, 0), (animator.Transform.LocalScale, Tweens.Count));
        ExpectError("Animated object is not registered for animation!");
    }

    [Fact]
    public void A_move_keeps_the_axes_that_it_ignores()
    {
        // The goal differs from the start on all three axes, so the kept height of 2 can only come
        // from the ignored axis.
        var move = Build(root =>
            root.Add(
                new TransformMoveAnimation
                {
                    _targetTransform = root.Child("Lift", at: new(0f, 2f, 0f)).Transform,
                    _destination = root.Child("Goal", at: new(5f, 9f, 3f)).Transform,
                    _ignoredAxis = Axes.Y,
                }
            )
        );

        move.Play();
        Frames();

        Assert.Equal(new Vector3(5f, 2f, 3f), move._targetTransform.Position);
    }

    private static (DelayedSharedAnimator, SharedAnimationBase) Pulsing(bool animateIfTweening)
    {
        var pulse = new SharedPunchscaleAnimation { _animateIfTweening = animateIfTweening };
        return (
            Build(root =>
                root.Add(
                    new DelayedSharedAnimator { _animation = pulse, _animatedTransform = root.Transform }
                )
            ),
            pulse
        );
    }
}
