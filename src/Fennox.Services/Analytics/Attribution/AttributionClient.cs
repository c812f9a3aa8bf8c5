using Fennox.Engine.Scenes;

namespace Fennox.Services.Analytics;

/// <summary>Holds the attribution service's options, on an object that lives for the whole run.</summary>
public sealed class AttributionClient : Component
{
    public string AppToken { get; init; } = "";
    public bool StartManually { get; init; } = true;
    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLink { get; init; } = true;
}
