/*
 * Checks the coroutine waits by running them on a fresh behaviour and moving simulated time to
 * just before and just after each limit. Run starts a wait and returns its Routine, whose IsDone
 * tells whether it has ended. Waits that should cost no frame are moved by hand instead, without a
 * routine.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Orvella.Toolkit;

namespace Orvella.Tests.Toolkit;

public class WaitTests : EngineTest
{
    [Fact]
    public void Only_game_time_stops_with_the_time_scale()
    {
        Clock.TimeScale = 0f;
        Routine[] waits =
        [
            Run(CoroutineUtil.WaitForSeconds(1)),
            Run(CoroutineUtil.WaitForSecondsUnscaled(1)),
            Run(CoroutineUtil.WaitForSecondsRealtime(1)),
        ];

        // The clock stands at 0.9 s here and at 1.1 s after the next call, on either side of the
        // one-second limit.
        Seconds(0.9f);
        Assert.DoesNotContain(waits, wait => wait.IsDone);

        Seconds(0.2f);
        Assert.Equal([false, true, true], waits.Select(wait => wait.IsDone));
    }

    [Fact]
    public void Nothing_to_wait_for_costs_no_frame()
    {
        // A first MoveNext that answers false means the wait ended without yielding once.
        Assert.False(CoroutineUtil.WaitForSeconds(0).MoveNext());
        Assert.False(CoroutineUtil.WaitUntil(null).MoveNext());
        Assert.False(CoroutineUtil.WaitForSecondsOrWhile(5, () => false).MoveNext());
    }

    [Fact]
    public void An_and_wait_asks_its_predicate_only_once_the_time_is_up()
    {
        var asked = 0;
        var wait = Run(CoroutineUtil.WaitForSecondsAndUntil(1, () => ++asked == 3));

        Seconds(0.9f);
        Assert.Equal(0, asked);

        // About 0.2 s remain after the limit, enough frames for three questions. The count stays
        // at 3 because the routine ends with the first true answer.
        Seconds(0.3f);
        Assert.Equal((3, true), (asked, wait.IsDone));
    }

    [Fact]
    public void A_waiter_keeps_an_early_signal_for_one_wait_only()
    {
        var waiter = new CoroutineWaiter();
        waiter.Signal();
        // The stored signal ends this wait while the routine is being started, before any frame
        // runs. It is used up by that, so the second wait lasts until its own five-second limit.
        Assert.True(Run(waiter.Wait()).IsDone);

        var second = Run(waiter.Wait(timeoutSec: 5f));
        Seconds(4.9f);
        Assert.False(second.IsDone);

        Seconds(0.2f);
        Assert.True(second.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_out_is_reported_only_when_no_answer_came(bool answered)
    {
        var waiter = new TimeoutCoroutineWaiter(1f);
        var flag = new PassFlag();
        waiter.Reset();
        Run(waiter.Wait());
        Run(flag.Wait(1f));

        // The answers come after both waits have begun and well before their shared limit of one
        // second; the 1.2 s below then carry both cases past it.
        if (answered)
        {
            waiter.Signal();
            flag.SetPassed(true);
        }

        Seconds(1.2f);
        Assert.Equal(!answered, waiter.IsTimeOut);
        Assert.Equal(answered ? PassFlag.EResult.Succeed : PassFlag.EResult.Timeout, flag.Result);
    }

    private static Routine Run(IEnumerator steps) =>
        Build(root => root.Add(new BehaviourBase())).StartRoutine(steps);
}
