/*
 * Builds routines that pause for a stretch of time, for a condition, or for a combination of the
 * two. The public methods pick a clock and the predicate result that ends the wait, then hand over
 * to a private iterator, which yields null once a frame until its loop condition fails. The
 * iterators run lazily, so the deadline is set when the routine takes its first step, not when the
 * method is called. Waits share no changing state, so several may run side by side.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Waits on time, on a condition or on both, which cost no frame when there is nothing to wait for.</summary>
public static class CoroutineUtil
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>
    /// The clocks are passed as functions because the loops must read them afresh on each pass; a
    /// plain number would stay at its first value.
    /// </summary>
    private static readonly Func<double> GameTime = () => Clock.ExactTime;
    private static readonly Func<double> UnscaledTime = () => Clock.ExactUnscaledTime;
    private static readonly Func<double> RealTime = () => WallClock.Uptime.TotalSeconds;

    public static IEnumerator WaitForSeconds(double seconds) => Timed(GameTime, seconds);

    public static IEnumerator WaitForSecondsUnscaled(double seconds) => Timed(UnscaledTime, seconds);

    public static IEnumerator WaitForSecondsRealtime(double seconds) => Timed(RealTime, seconds);

    /// <summary>
    /// A null predicate ends this wait at once, as it does in WaitWhile.
    /// </summary>
    public static IEnumerator WaitUntil(Func<bool>? predicate) => Conditional(predicate, until: true);

    public static IEnumerator WaitWhile(Func<bool>? predicate) => Conditional(predicate, until: false);

    public static IEnumerator WaitForSecondsOrUntil(double seconds, Func<bool>? predicate) =>
        TimedOr(GameTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsUnscaledOrUntil(double seconds, Func<bool>? predicate) =>
        TimedOr(UnscaledTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsRealtimeOrUntil(double seconds, Func<bool>? predicate) =>
        TimedOr(RealTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsOrWhile(double seconds, Func<bool>? predicate) =>
        TimedOr(GameTime, seconds, predicate, until: false);

    public static IEnumerator WaitForSecondsUnscaledOrWhile(double seconds, Func<bool>? predicate) =>
        TimedOr(UnscaledTime, seconds, predicate, until: false);

    public static IEnumerator WaitForSecondsRealtimeOrWhile(double seconds, Func<bool>? predicate) =>
        TimedOr(RealTime, seconds, predicate, until: false);

    public static IEnumerator WaitForSecondsAndUntil(double seconds, Func<bool>? predicate) =>
        TimedAnd(GameTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsUnscaledAndUntil(double seconds, Func<bool>? predicate) =>
        TimedAnd(UnscaledTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsRealtimeAndUntil(double seconds, Func<bool>? predicate) =>
        TimedAnd(RealTime, seconds, predicate, until: true);

    public static IEnumerator WaitForSecondsAndWhile(double seconds, Func<bool>? predicate) =>
        TimedAnd(GameTime, seconds, predicate, until: false);

    public static IEnumerator WaitForSecondsUnscaledAndWhile(double seconds, Func<bool>? predicate) =>
        TimedAnd(UnscaledTime, seconds, predicate, until: false);

    public static IEnumerator WaitForSecondsRealtimeAndWhile(double seconds, Func<bool>? predicate) =>
        TimedAnd(RealTime, seconds, predicate, until: false);

    /// <summary>
    /// With no predicate, TimedOr is left with the clock alone, so the value of until has no effect
    /// here.
    /// </summary>
    private static IEnumerator Timed(Func<double> clock, double seconds) =>
        TimedOr(clock, seconds, predicate: null, until: true);

    /// <summary>Ends when the predicate returns <paramref name="until"/>.</summary>
    private static IEnumerator Conditional(Func<bool>? predicate, bool until)
    {
        while (predicate is not null && predicate() != until)
        {
            yield return null;
        }
    }

    /// <summary>The predicate is asked only while time remains.</summary>
    private static IEnumerator TimedOr(Func<double> clock, double seconds, Func<bool>? predicate, bool until)
    {
        // With the clock at 10 and 2 seconds to wait, the deadline is 12. Zero or negative seconds
        // leave no time, so the loop ends without a yield and without asking the predicate.
        var deadline = clock() + seconds;
        while (clock() < deadline && (predicate is null || predicate() != until))
        {
            yield return null;
        }
    }

    /// <summary>The predicate is asked only once the time is up.</summary>
    private static IEnumerator TimedAnd(Func<double> clock, double seconds, Func<bool>? predicate, bool until)
    {
        var deadline = clock() + seconds;
        // With until true and 2 seconds to wait, a predicate that turns true after 1 second still
        // waits out the 2, and one that turns true after 5 makes the wait last 5. A true that has
        // lapsed again by the deadline does not count.
        while (clock() < deadline || (predicate is not null && predicate() != until))
        {
            yield return null;
        }
    }
}
