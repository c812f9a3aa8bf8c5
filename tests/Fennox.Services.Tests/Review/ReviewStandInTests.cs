using Fennox.Engine.Timing;
using Fennox.Services.Review;

namespace Fennox.Services.Tests.Review;

public class ReviewStandInTests : EngineTest
{
    [Theory]
    [InlineData(StandInMode.Prompt, true, true, true)]
    [InlineData(StandInMode.Slow, false, true, true)]
    [InlineData(StandInMode.Silent, false, false, false)]
    [InlineData(StandInMode.Failing, true, true, false)]
    public void The_mode_decides_when_and_how_it_answers(
        StandInMode mode,
        bool nextFrame,
        bool ever,
        bool granted
    )
    {
        // Game time stands still, so the Slow answer that arrives within 4 s cannot depend on
        // scaled time.
        Clock.TimeScale = 0f;
        var call = new ReviewStandIn { Mode = mode }.RequestTicket();
        Assert.False(call.IsDone);

        Frames();
        Assert.Equal(nextFrame, call.IsDone);

        Seconds(4f);
        Assert.Equal(ever, call.IsDone);
        // Failing does finish, but with a null result; Silent never finishes, so its result is not
        // read.
        Assert.Equal(granted, call is { IsDone: true, Result: not null });
    }

    [Fact]
    public void A_ticket_launches_the_flow_once()
    {
        var store = new ReviewStandIn();
        var request = store.RequestTicket();
        Frames();

        // Both launches use one ticket before any frame passes, so the second is refused even
        // while the first is pending.
        var (first, second) = (store.Launch(request.Result!), store.Launch(request.Result!));
        Frames();

        Assert.Equal((true, false, 1), (first.Result, second.Result, store.Launches));
    }
}
