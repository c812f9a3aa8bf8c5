/*
 * Tests how a pooled object's animation is begun, cancelled, chained and taken over by an
 * absorber. The constructor builds a pool and takes one log from it, and Fly sends that log on a
 * half-second flight. Callbacks write words into a shared list, so the tests compare both what
 * happened and in which order.
 */
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class AbsorberTests : EngineTest
{
    private readonly AnimatedPooledObject _log;
    private readonly List<string> _heard = [];

    public AbsorberTests()
    {
        Build(root =>
            root.Add(
                new GlobalObjectPool<AnimatedPooledObject>
                {
                    _pooledObject = new("Log", log => log.Add(new AnimatedPooledObject())),
                }
            )
        );
        // The pool must have been built first, as this static call draws from it.
        _log = GlobalObjectPool<AnimatedPooledObject>.Get();
    }

    [Fact]
    public void An_absorbed_object_drops_its_old_flight_lands_and_only_then_returns_to_its_pool()
    {
        var absorber = Build(root =>
            root.Add(
                new AnimatedPooledObjectAbsorber<AnimatedPooledObject>
                {
                    _receivePoint = root.Child("Point", at: new(3f, 0f, 0f)).Transform,
                }
            )
        );
        absorber.ObjectReceiveBegan += _ => _heard.Add("began");
        absorber.ObjectReceived += _ => _heard.Add("received");
        absorber.ObjectReceiveCompleted += log => _heard.Add($"landed at {log.Transform.Position.X:0}");
        _log.Despawned += () => _heard.Add("returned");
        // This flight is still running when the absorber takes the log. Its callback must stay
        // silent, or "old flight" would appear in the list.
        Fly(() => _heard.Add("old flight"));

        absorber.ReceiveObject(_log);
        // A null object only logs an error; it raises no events, so the list holds a single round.
        absorber.ReceiveObject(null);
        Seconds(1.1f);

        Assert.Equal(["began", "received", "landed at 3", "returned"], _heard);
        ExpectError("Received object is null in object absorber Test");
    }

    [Theory]
    [InlineData(true, "completed killed")]
    [InlineData(false, "killed")]
    public void Cancelling_resets_the_scale_and_completes_only_on_request(bool complete, string expected)
    {
        // The flight begun below drops this earlier completion handler, so "stale" is not expected
        // in either case, while the kill handler added next stays in place.
        _log.AnimationHandler.OnAnimationComplete += () => _heard.Add("stale");
        _log.AnimationHandler.OnAnimationKill += () => _heard.Add("killed");
        Fly(() => _heard.Add("completed"));
        _log.Transform.LocalScale = Vector3.Zero;

        _log.AnimationHandler.CancelAnimation(complete);

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(Vector3.One, _log.Transform.LocalScale);
        Assert.False(_log.AnimationHandler.IsAnimating());
    }

    [Fact]
    public void An_animation_begun_by_a_completion_callback_stays_attached()
    {
        // The first flight ends at 0.5 seconds and its callback starts another, which is still
        // under way at 0.6. Clearing up after the first must not detach the second.
        Fly(() => Fly(null));

        Seconds(0.6f);

        Assert.True(_log.AnimationHandler.IsAnimating());
    }

    private void Fly(Action? onComplete) =>
        _log.AnimationHandler.BeginAnimation(_log.Transform.TweenMove(new Vector3(-9f), 0.5f), onComplete);
}
