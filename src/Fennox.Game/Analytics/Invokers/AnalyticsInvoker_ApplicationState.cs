using Fennox.Engine.Scenes;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports that play has begun in this level.</summary>
public sealed class AnalyticsInvoker_ApplicationState : Component
{
    protected override void OnStart() => AnalyticsChannel.LogGameplayStarted();
}
