using Fennox.Engine.Diagnostics;

namespace Fennox.Framework;

/// <summary>Where the game's own code reports bad keys, missing entries and misuse before carrying on.</summary>
public static class VelmorLogger
{
    public const string LOGGING_ENABLED = "LOGGING_ENABLED";

    public static void LogMessage(object? message, object? context = null) => Log.Info($"{message}", context);

    public static void LogWarning(object? message, object? context = null) =>
        Log.Warning($"{message}", context);

    public static void LogError(object? message, object? context = null) => Log.Error($"{message}", context);
}
