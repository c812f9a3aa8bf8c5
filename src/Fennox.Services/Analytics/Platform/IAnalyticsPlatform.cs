namespace Fennox.Services.Analytics;

/// <summary>The analytics and crash platform: events, user properties, the crash log and timing traces.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>The platform's own name for the event of a paid ad impression.</summary>
    const string AdImpressionEvent = "ad_impression";

    /// <summary>Finds out whether the platform can run here. The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string? value);

    void AppendToCrashLog(string message);

    /// <exception cref="InvalidOperationException">Performance monitoring is not available.</exception>
    IPerformanceTrace NewTrace(string name);
}
