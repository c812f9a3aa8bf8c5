using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each tile that the forest generator opens, as that callback's only listener.</summary>
public sealed class AnalyticsInvoker_ForestGeneratorEvents : Component
{
    protected override void OnWake() =>
        ForestGenerator.ForestUnlocked = AnalyticsChannel.LogForestGeneratorUnlock;

    protected override void OnDestroy() => ForestGenerator.ForestUnlocked = null;
}
