/*
 * Writes each game-stats event to a journal that is not held, so lines reach the file even before
 * Initialize. Ad impressions arrive by another path: after SubscribeToAdRevenue, the mediation's
 * reports come to OnAdReported, which keeps the paid ones. Timers live only in memory and write
 * nothing themselves; StopTimer hands the time to the caller, who can pass it to SendAdEvent.
 */
using Fennox.Engine;
using Fennox.Engine.Timing;
using Fennox.Services.Ads;

namespace Fennox.Services.Analytics;

/// <summary>Keeps the game-stats events in a file of the data folder.</summary>
public sealed class GameStatsStandIn : IGameStatsService
{
    private readonly Dictionary<string, Timer> _timers = [];

    public EventJournal Journal { get; } = new("game-stats");

    public bool UsesAppVersionAsBuild { get; set; }

    /// <summary>
    /// UsesAppVersionAsBuild has to be set before this call; otherwise build is null and the
    /// journal leaves it out of the line.
    /// </summary>
    public void Initialize() =>
        Journal.Append("start", new { build = UsesAppVersionAsBuild ? Host.Version : null });

    /// <summary>
    /// Call this once: each call adds another handler, and two would write every paid impression
    /// twice.
    /// </summary>
    public void SubscribeToAdRevenue() => OutsideServices.Mediation.Reported += OnAdReported;

    public void SetCustomDimension(int number, string value) =>
        Journal.Append("dimension", new { number, value });

    public void SendDesignEvent(string name, float? value = null) =>
        Journal.Append("design", new { name, value });

    public void SendProgressionEvent(
        ProgressionStatus status,
        IReadOnlyList<string> names,
        int? score = null
    ) =>
        Journal.Append(
            "progression",
            new
            {
                status,
                names,
                score,
            }
        );

    public void SendResourceEvent(
        ResourceFlow flow,
        string currency,
        float amount,
        string itemType,
        string itemId
    ) =>
        Journal.Append(
            "resource",
            new
            {
                flow,
                currency,
                amount,
                itemType,
                itemId,
            }
        );

    public void SendBusinessEvent(
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    ) =>
        Journal.Append(
            "business",
            new
            {
                currency,
                amount,
                itemType,
                itemId,
                cartType,
            }
        );

    /// <summary>
    /// The duration is stored as fractional seconds, so 1500 ms becomes 1.5; without a duration or
    /// a reason, that field is absent.
    /// </summary>
    public void SendAdEvent(
        TrackedAdAction action,
        TrackedAdType type,
        string sdkName,
        string? placement,
        TimeSpan? duration = null,
        NoAdReason? reason = null
    ) =>
        Journal.Append(
            "ad",
            new
            {
                action,
                type,
                sdkName,
                placement,
                seconds = duration?.TotalSeconds,
                reason,
            }
        );

    /// <summary>
    /// Starting a key that is already in use discards its counted time and begins again from zero.
    /// </summary>
    public void StartTimer(string key) => _timers[key] = new Timer(TimeSpan.Zero, WallClock.Uptime);

    public void PauseTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer))
        {
            // Moves the running time into Counted. Pausing again changes nothing, since Elapsed
            // then returns Counted alone.
            _timers[key] = new Timer(timer.Elapsed, RunningSince: null);
        }
    }

    public void ResumeTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer))
        {
            // Resuming a timer that still runs loses nothing, because its elapsed time is banked
            // before the new start is set.
            _timers[key] = new Timer(timer.Elapsed, WallClock.Uptime);
        }
    }

    public TimeSpan StopTimer(string key) =>
        _timers.Remove(key, out var timer) ? timer.Elapsed : TimeSpan.Zero;

    private void OnAdReported(AdEvent report)
    {
        if (report.Kind == AdEventKind.RevenuePaid)
        {
            Journal.Append(
                "impression",
                new
                {
                    network = report.Info.NetworkName,
                    placement = report.Info.Placement,
                    revenue = report.Info.Revenue,
                }
            );
        }
    }

    /// <summary>
    /// Counted holds the finished stretches and RunningSince the uptime at which the current one
    /// began, or null while paused. Started at 10 s, paused at 14 s, resumed at 20 s and stopped at
    /// 23 s, a timer gives 4 + 3 = 7 s.
    /// </summary>
    private readonly record struct Timer(TimeSpan Counted, TimeSpan? RunningSince)
    {
        public TimeSpan Elapsed => RunningSince is { } since ? Counted + (WallClock.Uptime - since) : Counted;
    }
}
