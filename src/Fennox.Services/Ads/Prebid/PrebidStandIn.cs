namespace Fennox.Services.Ads;

/// <summary>A simulated bidder that bids on everything once it has been started.</summary>
public sealed class PrebidStandIn : StandIn, IPrebidService
{
    private bool _isStarted;

    public int RequestCount { get; private set; }

    public void Initialize(string appId, bool logging, bool testMode) => _isStarted = true;

    public void Request(PrebidRequest request, Action<PrebidAnswer> answer)
    {
        RequestCount++;
        Answer(succeeded => answer(new PrebidAnswer(succeeded && _isStarted ? null : AdError.NoFill)));
    }
}
