/*
 * Checks that a log line written on another thread passes the threshold filter and is held until
 * the next frame.
 */
using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Tests.Diagnostics;

public class LogTests : EngineTest
{
    [Fact]
    public void A_line_from_another_thread_is_filtered_and_heard_in_the_next_frame()
    {
        Log.Threshold = LogLevel.Warning;
        var writer = new Thread(() =>
        {
            Log.Info("too mild");
            Log.Warning("from afar");
        });
        writer.Start();
        // Waiting for the thread rules out a late write as the reason why nothing is heard yet.
        writer.Join();
        Assert.Empty(Logged);

        Frames();
        Assert.Equal("from afar", Assert.Single(Logged).Message);
    }
}
