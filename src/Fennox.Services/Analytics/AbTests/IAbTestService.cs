namespace Fennox.Services.Analytics;

/// <summary>Serves remote values that may differ from player to player, and takes the events that they are compared by.</summary>
/// <remarks>Whatever is sent before the service is initialised is delivered afterwards.</remarks>
public interface IAbTestService
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Calls back once, when the remote values are as fresh as they will get.</summary>
    void WhenRemoteValuesAreCurrent(Action callback);

    string GetRemoteValue(string key, string fallback = "");

    void SendCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null);

    void TrackAd(TrackedAdType type, string? placement);

    void TrackPurchase(string store, string currency, double price, string itemId, string category);

    void SendProgressionEvent(
        ProgressionStatus status,
        string environment,
        string stage,
        string? score = null
    );
}
