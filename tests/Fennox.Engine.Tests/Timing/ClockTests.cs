/*
 * Checks the limits the clock puts on time scales and frame lengths, and what a restart resets.
 */
using Fennox.Engine.Timing;

namespace Fennox.Engine.Tests.Timing;

public class ClockTests : EngineTest
{
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void An_impossible_time_scale_is_refused(float scale)
    {
        Clock.TimeScale = scale;

        ExpectError("time scale");
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_frame_is_never_empty_and_a_stall_is_cut_short()
    {
        GameLoop.Step(0f);
        Assert.True(Clock.UnscaledDeltaTime > 0f);

        GameLoop.Step(30f);
        Assert.Equal(Clock.LongestFrame, Clock.DeltaTime);
        // After the stall the fixed clock has caught up to within one fixed step of the frame
        // clock, and has not run past it.
        Assert.InRange(Clock.Time - Clock.FixedTime, 0f, Clock.FixedDeltaTime);
    }

    [Fact]
    public void A_restart_forgets_statics_and_keeps_the_date()
    {
        Clock.TimeScale = 3f;
        Seconds(1f);
        var date = WallClock.UtcNow;
        Restart();

        // The scale and the running times start afresh, while the wall clock keeps the date it had
        // reached.
        Assert.Equal((1f, 0f, 0f, date), (Clock.TimeScale, Clock.Time, Clock.RealTime, WallClock.UtcNow));
    }
}
