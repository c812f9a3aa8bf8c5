/*
 * Keeps one trace for each name in a static dictionary and forwards calls to it by that name.
 * StartTrace makes the entry, PutAttribute and IncrementMetric act on it, and StopTrace or
 * CancelTrace removes it, so a name must be started before the other calls can reach a trace.
 * Traces are made only on Android; elsewhere the name is kept with null.
 */
using Fennox.Engine;
using Fennox.Engine.Diagnostics;
using Fennox.Services;
using Fennox.Services.Analytics;

namespace Orvella.Analytics;

/// <summary>Named timing traces on the analytics platform. Whatever goes wrong is only a warning.</summary>
public static class BackendPerformance
{
    // A name whose trace could not be made stays here without one, so that it is not tried again until stopped.
    private static readonly Dictionary<string, IPerformanceTrace?> traceInstances = [];

    public static void StartTrace(string traceName)
    {
        // A name that is already present keeps its trace, and Start is then called on that same
        // object again.
        if (!traceInstances.ContainsKey(traceName))
        {
            traceInstances[traceName] = TryCreate(traceName);
        }

        Find(traceName, $"Trace '{traceName}' could not be started.")?.Start();
    }

    public static void StopTrace(string traceName)
    {
        // The using disposes the trace as the method ends, after Stop has run, and skips a null
        // one.
        using var trace = Find(traceName, $"Trace '{traceName}' could not be stopped.");
        trace?.Stop();
        // Removes the name even if it has no trace, so that the next StartTrace tries again to
        // make one.
        traceInstances.Remove(traceName);
    }

    public static void PutAttribute(string traceName, string key, string? value) =>
        Find(traceName, $"Attribute could not be added to trace '{traceName} - {key} : {value}'.")
            ?.PutAttribute(key, value);

    public static void IncrementMetric(string traceName, string metric_name, int value) =>
        Find(traceName, $"Attribute could not be increced to trace '{traceName} - {metric_name} : {value}'.")
            ?.IncrementMetric(metric_name, value);

    /// <summary>Discards the trace without reporting it.</summary>
    public static void CancelTrace(string traceName)
    {
        if (!traceInstances.Remove(traceName, out var trace))
        {
            WarnOfUnknown(traceName);
        }

        // The trace is null both for an unknown name and for one whose trace could not be made;
        // only the unknown name is warned about.
        trace?.Dispose();
    }

    private static IPerformanceTrace? TryCreate(string traceName)
    {
        if (Host.Platform != PlatformKind.Android)
        {
            Log.Warning("The performance service is supported only on Android.");
            return null;
        }

        try
        {
            return OutsideServices.AnalyticsPlatform.NewTrace(traceName);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning("The performance service is not available: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// Returns null in two cases that the log tells apart: a name that is not in the dictionary,
    /// and a name kept without a trace. The failure text is used only for the second. Callers go on
    /// with a null check, so both cases end in a warning.
    /// </summary>
    private static IPerformanceTrace? Find(string traceName, string failure)
    {
        if (!traceInstances.TryGetValue(traceName, out var trace))
        {
            WarnOfUnknown(traceName);
        }
        else if (trace is null)
        {
            Log.Warning(failure + " The performance service may not be initialised.");
        }

        return trace;
    }

    private static void WarnOfUnknown(string traceName) =>
        Log.Warning($"Trace '{traceName}' does not exist.");
}
