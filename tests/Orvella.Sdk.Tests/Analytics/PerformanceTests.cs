/*
 * Covers frame rate measurement windows and named performance traces. FpsMonitor reports through
 * callbacks as game time advances, so tests step frames at chosen rates and collect what is
 * reported. BackendPerformance keeps traces by name from start to stop or cancel, and problems
 * show up as log lines.
 */
using Fennox.Engine;
using Fennox.Services;
using Orvella.Analytics;
using OvPerformance;

namespace Orvella.Tests.Analytics;

public sealed class PerformanceTests : AnalyticsTest
{
    [Fact]
    public void A_window_lasts_a_hundred_seconds_in_the_foreground_and_reports_each_dip_once()
    {
        IdleApp.Create();
        using var monitor = new FpsMonitor();
        var windows = new List<(float Min, float Max, float Average)>();
        var dips = new List<float>();
        monitor.StartMeasurement(
            (_, min, max, average) => windows.Add((MathF.Round(min), MathF.Round(max), MathF.Round(average))),
            fps => dips.Add(MathF.Round(fps))
        );

        // The 15 begins a dip and the 14 continues it, so 14 is not reported. The 25 ends that dip
        // and the 12 begins another. These frames last about 0.3 seconds, so with 99 more the
        // window is still open, and 2 more close it. The 30 paused seconds do not count.
        Array.ForEach([30f, 15f, 14f, 25f, 12f], fps => GameLoop.Step(1f / fps));
        monitor.Pause();
        Seconds(30);
        monitor.Resume();
        Seconds(99);
        Assert.Empty(windows);
        Seconds(2);

        Assert.Equal([(12f, 60f, 60f)], windows);
        Assert.Equal([15f, 12f], dips);
    }

    [Fact]
    public void A_window_can_start_the_next_from_its_own_report()
    {
        IdleApp.Create();
        using var monitor = new FpsMonitor();
        var windows = 0;
        monitor.StartMeasurement(StartNext, null);

        // Windows end at about 100 and 200 seconds. The second report has already started a third
        // window, which the stop must discard for the count to stay at 2.
        Seconds(201);
        monitor.StopMeasurement();
        Seconds(101);

        Assert.Equal(2, windows);

        void StartNext(float duration, float min, float max, float average)
        {
            windows++;
            monitor.StartMeasurement(StartNext, null);
        }
    }

    [Fact]
    public void A_stopped_trace_is_reported_and_a_cancelled_one_is_forgotten()
    {
        BackendPerformance.StartTrace("load");
        BackendPerformance.StartTrace("show");
        BackendPerformance.PutAttribute("load", "result", "ok");
        BackendPerformance.IncrementMetric("load", "tries", 2);
        Time.Advance(TimeSpan.FromSeconds(2));
        BackendPerformance.StopTrace("load");
        BackendPerformance.CancelTrace("show");
        // A cancelled trace is no longer known by name, so stopping it logs a warning and reports
        // nothing.
        BackendPerformance.StopTrace("show");

        Assert.Equal(
            ["{'name':'load','seconds':2.0,'attributes':{'result':'ok'},'metrics':{'tries':2}}"],
            Received(Platform.Traces, "trace")
        );
        Assert.Equal("Trace 'show' does not exist.", Assert.Single(Logged).Message);
    }

    /// <summary>
    /// The first stop still finds the trace although its start failed, and warns that it could not
    /// be stopped. That stop also forgets the name, so the second one warns that it does not exist.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Other, StandInMode.Prompt, "only on Android")]
    [InlineData(PlatformKind.Android, StandInMode.Failing, "not available")]
    public void Without_the_service_traces_only_warn(PlatformKind platform, StandInMode mode, string reason)
    {
        (Host.Platform, Platform.Mode) = (platform, mode);

        BackendPerformance.StartTrace("load");
        BackendPerformance.StopTrace("load");
        BackendPerformance.StopTrace("load");

        Assert.Collection(
            Logged,
            line => Assert.Contains(reason, line.Message),
            line => Assert.Contains("could not be started", line.Message),
            line => Assert.Contains("could not be stopped", line.Message),
            line => Assert.Contains("does not exist", line.Message)
        );
    }
}
