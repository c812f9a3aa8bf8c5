/*
 * Translates three unlock signals into calls to the attribution helper. Forest areas come from a
 * global event that carries the area number, while the office and the converter each have an
 * authored event without arguments. Handlers are attached on waking and removed on destruction.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Analytics;

namespace Fennox.Analytics;

/// <summary>Tells the attribution service when a forest area, the office or the converter opens in a level.</summary>
public sealed class OrvellaAttributionEvent : Component
{
    [Authored]
    internal GameEvent _assistantBuildingUnlockEvent = null!;

    [Authored]
    internal GameEvent _converterBuildingUnlockEvent = null!;

    /// <summary>
    /// Both authored events must be assigned before waking, since they are used here without a null
    /// check.
    /// </summary>
    protected override void OnWake()
    {
        GlobalEvents.ForestEvents.ForestUnlocked += SendAreaUnlock;
        _assistantBuildingUnlockEvent.Raised += SendAssistantUnlock;
        _converterBuildingUnlockEvent.Raised += SendConverterUnlock;
    }

    protected override void OnDestroy()
    {
        GlobalEvents.ForestEvents.ForestUnlocked -= SendAreaUnlock;
        _assistantBuildingUnlockEvent.Raised -= SendAssistantUnlock;
        _converterBuildingUnlockEvent.Raised -= SendConverterUnlock;
    }

    /// <summary>
    /// The signal holds only the area, so the level is read when it arrives; area 4 opened in level
    /// 2 is sent as the pair 2 and 4.
    /// </summary>
    private void SendAreaUnlock(int area) =>
        AnalyticsHelper.SendStage_OpenArea(LevelManager.GetActiveLevel(), area);

    private void SendAssistantUnlock() =>
        AnalyticsHelper.SendStage_Specific(
            LevelManager.GetActiveLevel(),
            AnalyticsHelper.ESpecificValueStyle.AssistantOfficeUnlock
        );

    private void SendConverterUnlock() =>
        AnalyticsHelper.SendStage_Specific(
            LevelManager.GetActiveLevel(),
            AnalyticsHelper.ESpecificValueStyle.ConverterUnlock
        );
}
