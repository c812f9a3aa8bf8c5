/*
 * Tests delayed and repeated actions by stepping the game clock by hand and recording what ran in
 * _ran.
 */
using Fennox.Engine;
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class TimingTests : GameTest
{
    private readonly List<string> _ran = [];

    [Fact]
    public void The_queue_outlasts_a_failure_and_takes_latecomers_in_the_same_frame()
    {
        // The inner action joins the queue while it is being worked off, so it runs in the same
        // frame but behind "third". The exception between them is logged and does not stop the
        // rest.
        DelayedAction.ExecuteOnNextUpdate(() =>
            DelayedAction.ExecuteOnNextUpdate(() => _ran.Add("latecomer"))
        );
        DelayedAction.ExecuteOnNextUpdate(() => throw new InvalidOperationException("snapped"));
        DelayedAction.ExecuteOnNextUpdate(() => _ran.Add("third"));
        Assert.Empty(_ran);

        Frames();

        Assert.Equal(["third", "latecomer"], _ran);
        ExpectError("Exception was thrown while executing action, Exception: snapped");
    }

    [Fact]
    public void Delays_count_game_time_and_a_components_own_die_with_it()
    {
        var owner = Build(root => root.Add(new KeepAlive()));
        owner.InvokeDelayed(() => _ran.Add("owned"), 1f);
        DelayedAction.ExecuteInSeconds(1f, () => _ran.Add("detached"));

        GamePauser.SetPause(true);
        // Two seconds of pause count for nothing towards the one-second delays. Hiding the owner
        // then drops its own action, while the detached one runs.
        Seconds(2f);
        Assert.Empty(_ran);

        GamePauser.SetPause(false);
        owner.SceneObject.SetActive(false);
        Seconds(1.1f);
        Assert.Equal(["detached"], _ran);
    }

    [Fact]
    public void A_repeating_invoker_drops_the_excess_and_waits_while_its_condition_fails()
    {
        var frame = 0;
        var invoker = new RepeatingInvoker(() => 0.25f, () => frame != 5, () => _ran.Add($"frame {frame}"));

        // The steps add up to 0.3 at frame 3, which passes 0.25 and fires. The extra 0.05 is
        // dropped, so counting restarts at zero. Frame 5 fails the condition and adds no time, so
        // frames 4, 6 and 7 make up the next 0.3; had the excess been kept, frame 6 would already
        // have reached 0.25.
        for (frame = 1; frame <= 8; frame++)
        {
            GameLoop.Step(0.1f);
            invoker.Update();
        }

        Assert.Equal(["frame 3", "frame 7"], _ran);
    }
}
