/*
 * Runs the test lab for a fraction of a second up to a few seconds and checks what it posts,
 * stores and logs. Short builds the configuration, TestLabManager.Instance starts it, and the quit
 * request that autoExitOnComplete brings marks the end of a run. Runs that post to the loopback
 * server wait with UntilOtherThreads, since the reply arrives outside the game loop, while the
 * pause test steps game time with Seconds and Until.
 */
using Fennox.Engine;
using Fennox.Engine.Storage;
using Fennox.Services;
using Fennox.Services.TestLab;
using Fennox.Services.Web;
using Newtonsoft.Json;
using Orvella.DevTools;

namespace Orvella.Tests.DevTools;

public class TestLabTests : EngineTest
{
    [Fact]
    public void A_run_posts_its_samples_in_stretches_and_hands_the_last_to_the_lab()
    {
        using var server = new LoopbackServer("ok");
        OutsideServices.Settings.Endpoints[Endpoint.TestMetrics] = server.Address;
        var config = Short(seconds: 0.75f);
        (config.fpsMeasurementInterval, config.saveIntervalSeconds, config.outputPath) = (0.2f, 0.5f, "lab");

        TestLabManager.Instance.StartTest(config);
        UntilOtherThreads(() => Host.IsQuitRequested);

        var records = server
            .Requests.Select(request => JsonConvert.DeserializeObject<TestMetrics>(request.Text)!)
            .ToList();
        // Samples fall at 0.2, 0.4 and 0.6 s. The save at 0.5 s posts the first two, and the end
        // at 0.75 s posts the third. The index is therefore the position of a record's first
        // sample in the whole run: 0, then 2.
        Assert.Equal(
            [(0, false, "60,60"), (2, true, "60")],
            records.Select(record => (record.index, record.Completed, record.GraphFps))
        );
        Assert.Equal(("velmor_zeb4_fennox", 0), (records[1].PackageName, records[1].DroppedFrames));
        Assert.Contains("\"Completed\": true", DataFiles.ReadText(TestLabStandIn.FileName));
        Assert.DoesNotContain(Logged, line => line.Message.Contains(server.Address));
    }

    [Fact]
    public void A_refused_record_is_logged_and_the_run_still_ends()
    {
        using var server = new LoopbackServer { Respond = _ => (500, "full") };
        OutsideServices.Settings.Endpoints[Endpoint.TestMetrics] = server.Address;

        // A run of zero length still posts one record, with an empty graph, before it ends.
        TestLabManager.Instance.StartTest(Short(seconds: 0f));
        UntilOtherThreads(() => Host.IsQuitRequested);

        Assert.Contains("\"AvgAllocated\":\"0.00 MB\",\"GraphFps\":\"\"", server.Requests.Single().Text);
        Assert.False(DataFiles.Exists(TestLabStandIn.FileName));
        ExpectError("Failed to send metrics");
        ExpectError("Response Code: 500");
        ExpectError("Response Text: full");
    }

    [Fact]
    public void The_three_seconds_after_a_return_are_not_measured()
    {
        TestLabManager.Instance.StartTest(Short(seconds: 2f));
        Seconds(1f);
        GameLoop.SetPaused(true);
        Seconds(20f);
        GameLoop.SetPaused(false);

        // One second was measured before the pause, and the 20 paused seconds do not count. After
        // the return, 3 unmeasured seconds and the remaining 1 second make 4, so the run is still
        // going at 3.9 s and over by 4.4 s.
        Seconds(3.9f);
        Assert.False(Host.IsQuitRequested);
        Until(() => Host.IsQuitRequested, withinSeconds: 0.5f);
        Assert.Equal(2, Logged.Count(line => line.Message.Contains("초 남음")));
    }

    [Fact]
    public void An_invalid_configuration_starts_nothing()
    {
        TestLabManager.Instance.StartTest(new TestConfiguration { saveIntervalSeconds = 0f });

        Assert.False(TestLabManager.IsRunning);
        ExpectError("[TestConfig] 저장 간격");
        ExpectError("[TestLabManager]");
    }

    /// <summary>
    /// The VmRSS line is given in kB, so 204800 / 1024 = 200 MB; a file without that line gives 0.
    /// </summary>
    [Theory]
    [InlineData("Name:\tgame\nVmRSS:\t  204800 kB\nRssAnon:\t1 kB\n", 200)]
    [InlineData("Name:\tgame\n", 0)]
    public void Resident_memory_is_read_from_the_status_file(string status, int megabytes)
    {
        DataFiles.WriteText("status", status);

        Assert.Equal(megabytes, MemoryProfiler.ReadRssMemory(DataFiles.PathOf("status")));
    }

    private static TestConfiguration Short(float seconds) =>
        new() { testDurationMinutes = seconds / 60f, autoExitOnComplete = true };
}
