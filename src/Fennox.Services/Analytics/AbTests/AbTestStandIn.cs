/*
 * Collects events in a held journal, where they wait in memory until Initialize succeeds and
 * releases them to disk. Remote values are unlocked separately, by WhenRemoteValuesAreCurrent, and
 * are read from the settings at each lookup. Both steps take their success or failure from the
 * inherited Answer, so one may succeed while the other fails.
 */
namespace Fennox.Services.Analytics;

/// <summary>Serves the remote values of the settings file, and keeps events in a file of the data folder.</summary>
public sealed class AbTestStandIn : StandIn, IAbTestService
{
    private bool _hasValues;

    public EventJournal Journal { get; } = new("ab-tests", isHeld: true);

    public bool IsInitialized { get; private set; }

    public void Initialize() =>
        Answer(succeeded =>
        {
            // After a failure the journal stays held and keeps collecting up to its limit; a later
            // successful call still writes those entries.
            if (succeeded)
            {
                IsInitialized = true;
                Journal.Release();
            }
        });

    public void WhenRemoteValuesAreCurrent(Action callback) =>
        Answer(succeeded =>
        {
            // One success is enough, as a later failure cannot clear the flag. The callback runs
            // on failure too.
            _hasValues |= succeeded;
            callback();
        });

    /// <summary>
    /// The fallback also stands in for a key that is missing or null in the settings.
    /// </summary>
    public string GetRemoteValue(string key, string fallback = "") =>
        _hasValues ? OutsideServices.Settings.RemoteValues.GetValueOrDefault(key) ?? fallback : fallback;

    public void SendCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null) =>
        Journal.Append("event", new { name, parameters });

    public void TrackAd(TrackedAdType type, string? placement) =>
        Journal.Append("ad", new { type, placement });

    public void TrackPurchase(string store, string currency, double price, string itemId, string category) =>
        Journal.Append(
            "purchase",
            new
            {
                store,
                currency,
                price,
                itemId,
                category,
            }
        );

    public void SendProgressionEvent(
        ProgressionStatus status,
        string environment,
        string stage,
        string? score = null
    ) =>
        Journal.Append(
            "progression",
            new
            {
                status,
                environment,
                stage,
                score,
            }
        );
}
