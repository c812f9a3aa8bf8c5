/*
 * Feeds FrameHelper frames of known length through RunAt, then reads its values, the averages it
 * announces and its "FPS" line in the screen log.
 */
using Fennox.Engine;
using Orvella.DevTools;
using Orvella.Toolkit;

namespace Orvella.Tests.DevTools;

public sealed class FrameHelperTests : EngineTest
{
    private static string Line => ScreenLogPrinter.Instance.GetPrinterHandler("FPS").Log;

    [Fact]
    public void The_average_counts_once_its_ring_is_full_and_then_announces_whole_steps()
    {
        List<float> heard = [];
        FrameHelper.AddOnChangeFrameListener(heard.Add);
        FrameHelper.Init(useAvg: true, avgCount: 4);

        // Three frames do not fill a ring of four.
        RunAt(fps: 50, frames: 3);
        Assert.False(FrameHelper.ValidAvgFPS);

        RunAt(fps: 50, frames: 9);
        heard.Clear();
        RunAt(fps: 50, frames: 4);
        RunAt(fps: 10, frames: 2);

        // The four frames at 50 leave the average unchanged and announce nothing. Then (50 + 50 +
        // 50 + 10) / 4 gives 40, and the next frame at 10 gives 30.
        Assert.Equal([40f, 30f], heard.Select(average => MathF.Round(average)));
        Assert.Equal("MIN: 10,  MAX: 50,  AVG: 30", Line);
    }

    [Fact]
    public void Without_a_ring_the_last_frame_is_shown_and_hiding_the_line_goes_on_measuring()
    {
        FrameHelper.Init(useAvg: true, avgCount: 0);
        // Neither call leaves a ring: the first has no room, the second turns averaging off.
        FrameHelper.Init(useAvg: false, avgCount: 9);
        RunAt(fps: 20, frames: 2);
        Assert.EndsWith("FPS: 20", Line);

        FrameHelper.Visible = false;
        RunAt(fps: 40, frames: 1);

        Assert.Empty(Line);
        Assert.Equal(40f, FrameHelper.FPS, tolerance: 0.1f);
    }

    private void RunAt(int fps, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Clock and loop move by the same amount, 0.02 seconds at 50 fps, so either way of
            // timing a frame agrees.
            Time.Advance(TimeSpan.FromSeconds(1.0 / fps));
            GameLoop.Step(1f / fps);
        }
    }
}
