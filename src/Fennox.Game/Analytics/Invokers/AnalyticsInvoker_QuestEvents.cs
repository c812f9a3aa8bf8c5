using Fennox.Engine.Scenes;
using Fennox.Progression;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each quest of the chain as it begins and as it is claimed.</summary>
public sealed class AnalyticsInvoker_QuestEvents : Component
{
    protected override void OnWake()
    {
        QuestSystem.OnQuestBegin += LogQuestEvent;
        QuestSystem.OnQuestClaim += LogQuestEvent;
    }

    protected override void OnDestroy()
    {
        QuestSystem.OnQuestBegin -= LogQuestEvent;
        QuestSystem.OnQuestClaim -= LogQuestEvent;
    }

    private void LogQuestEvent(QuestStatusEventArgs args) => AnalyticsChannel.LogQuestStatus(args);
}
