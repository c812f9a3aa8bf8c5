/*
 * Keeps events and user properties, crash messages and traces in three separate journals, none of
 * them held, so entries are written as they come. Simulated failure affects only the dependency
 * check and NewTrace; logging goes on regardless. A trace gathers its attributes and metrics in
 * memory and adds a single line to the shared trace journal when it is stopped.
 */
using Fennox.Engine.Timing;

namespace Fennox.Services.Analytics;

/// <summary>Keeps the analytics platform's events, crash log and traces in files of the data folder.</summary>
public sealed class AnalyticsPlatformStandIn : StandIn, IAnalyticsPlatform
{
    public EventJournal Journal { get; } = new("platform");
    public EventJournal CrashLog { get; } = new("crash-log");
    public EventJournal Traces { get; } = new("traces");

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Answer(succeeded => done(succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var values = new Dictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            // If a name occurs twice, the last value wins instead of throwing.
            values[parameter.Name] = parameter.Value;
        }

        Journal.Append("event", new { name, parameters = values });
    }

    public void SetUserProperty(string name, string? value) =>
        Journal.Append("userProperty", new { name, value });

    public void AppendToCrashLog(string message) => CrashLog.Append("log", new { message });

    /// <summary>
    /// Fails by throwing at once rather than through a callback, so callers must be ready to catch
    /// it.
    /// </summary>
    public IPerformanceTrace NewTrace(string name) =>
        Mode == StandInMode.Failing
            ? throw new InvalidOperationException("The simulated platform is failing.")
            : new Trace(name, Traces);

    private sealed class Trace(string traceName, EventJournal journal) : IPerformanceTrace
    {
        private readonly Dictionary<string, string?> _attributes = [];
        private readonly Dictionary<string, long> _metrics = [];
        private TimeSpan? _startedAt;

        /// <summary>
        /// A second Start while running keeps the first start time.
        /// </summary>
        public void Start() => _startedAt ??= WallClock.Uptime;

        public void Stop()
        {
            if (_startedAt is not { } startedAt)
            {
                return;
            }

            // Cleared so that a repeated Stop writes no second line. Attributes and metrics are
            // kept, so a restarted trace reports them again.
            _startedAt = null;
            var seconds = (WallClock.Uptime - startedAt).TotalSeconds;
            journal.Append(
                "trace",
                new
                {
                    name = traceName,
                    seconds,
                    attributes = _attributes,
                    metrics = _metrics,
                }
            );
        }

        public void PutAttribute(string key, string? value) => _attributes[key] = value;

        /// <summary>
        /// An unknown metric counts from zero: adding 2 and then 3 gives 5.
        /// </summary>
        public void IncrementMetric(string name, long amount) =>
            _metrics[name] = _metrics.GetValueOrDefault(name) + amount;

        public void Dispose() => _startedAt = null;
    }
}
