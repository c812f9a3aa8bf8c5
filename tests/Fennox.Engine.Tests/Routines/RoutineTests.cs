/*
 * Checks when routines advance, end and fail. Each test starts routines on the Runner built for
 * it, moves time on with Frames or Seconds, and looks at IsDone or at a counter. Yielding makes a
 * routine out of a plain list of waits; tests that need code between waits write a local iterator
 * instead.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    /// <summary>
    /// A field initializer runs before the base constructor's body, so the host is built ahead of
    /// whatever that constructor does.
    /// </summary>
    private readonly Runner _host = Build(root => root.Add<Runner>());

    public static TheoryData<string> InstantWaits => ["frame", "no time", "true condition", "empty routine"];

    [Theory]
    [MemberData(nameof(InstantWaits))]
    public void Every_wait_costs_a_frame(string kind)
    {
        object? wait = kind switch
        {
            "no time" => Wait.Seconds(0f),
            "true condition" => Wait.Until(() => true),
            "empty routine" => Yielding(),
            _ => null,
        };

        // Starting runs the routine up to its first wait at once. The first frame then moves it to
        // the second wait and the second frame ends it, even though each wait is already over.
        var routine = _host.StartRoutine(Yielding(wait, wait));
        Frames();
        Assert.False(routine.IsDone);

        Frames();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_ones_do_not()
    {
        // One object is yielded twice, so the elapsed time must be counted per wait and not
        // carried over from the first use.
        var second = Wait.Seconds(1f);
        Clock.TimeScale = 0.5f;
        var scaled = _host.StartRoutine(Yielding(second, second));
        var real = _host.StartRoutine(Yielding(Wait.RealSeconds(2f)));

        // Two game seconds at half speed last 4 real ones, so 3.9 is just too short and 4.1 is
        // enough. The real wait of 2 seconds is over by then.
        Seconds(3.9f);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));

        Seconds(0.2f);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void Hiding_the_host_ends_nested_routines_through_their_clean_up_but_disabling_does_not()
    {
        var isCleanedUp = false;
        IEnumerator Nested()
        {
            try
            {
                yield return Wait.Seconds(100f);
            }
            finally
            {
                isCleanedUp = true;
            }
        }

        var routine = _host.StartRoutine(Yielding(Nested()));
        _host.Enabled = false;
        Frames();
        Assert.False(isCleanedUp);

        // Takes effect within the call: the finally block has run before the next line, with no
        // frame in between.
        _host.SceneObject.SetActive(false);
        Assert.True(isCleanedUp && routine.IsDone);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait_only()
    {
        var steps = 0;
        IEnumerator Steps()
        {
            yield return null;
            // Stopping cannot cut into code that is already running, so the first increment still
            // happens, but the routine is not resumed after the next yield.
            _host.StopAllRoutines();
            steps++;
            yield return null;
            steps++;
        }

        _host.StartRoutine(Steps());
        Frames(3);

        Assert.Equal(1, steps);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_releases_whoever_waits_for_it()
    {
        var failing = _host.StartRoutine(
            Yielding(Wait.Until(() => throw new InvalidOperationException("boom")))
        );
        // Waits on the handle of the failing routine, which has to count as done after the
        // exception or this one would hang.
        var waiting = _host.StartRoutine(Yielding(failing));
        Frames(2);

        Assert.Equal(1, ExpectError("boom"));
        Assert.True(waiting.IsDone);
    }

    /// <summary>
    /// The array's enumerator hands out one wait per step; a null element waits one frame, and no
    /// elements make a routine that ends at once.
    /// </summary>
    private static IEnumerator Yielding(params object?[] waits) => waits.GetEnumerator();

    private sealed class Runner : Component;
}
