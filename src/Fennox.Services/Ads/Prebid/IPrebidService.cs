namespace Fennox.Services.Ads;

/// <summary>Header bidding: asks for a bid before a unit loads, so that the bid can compete in the mediation.</summary>
public interface IPrebidService
{
    /// <summary>Starts the service as a bidder of the mediation service.</summary>
    void Initialize(string appId, bool logging, bool testMode);

    void Request(PrebidRequest request, Action<PrebidAnswer> answer);
}
