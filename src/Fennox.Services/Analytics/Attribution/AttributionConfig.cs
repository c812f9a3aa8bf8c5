namespace Fennox.Services.Analytics;

/// <summary>What the attribution service is started with. The token and the secret must never be logged.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLink { get; init; }

    /// <summary>The secret's id and its four parts, if requests are signed.</summary>
    public IReadOnlyList<long>? AppSecret { get; init; }

    /// <summary>Called on the main thread.</summary>
    public Action<AttributionResult>? AttributionChanged { get; init; }
}
