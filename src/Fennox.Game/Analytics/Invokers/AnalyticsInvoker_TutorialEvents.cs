/*
 * Attaches one handler to both step events of the tutorial system found on waking; the status
 * inside the arguments tells a beginning from a completion.
 */
using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports each tutorial step as it begins and as it completes.</summary>
public sealed class AnalyticsInvoker_TutorialEvents : Component
{
    private TutorialSystem? _manager;

    protected override void OnWake()
    {
        // Kept for OnDestroy, so that the handlers leave the same instance they joined. Without an
        // instance at this point, nothing is reported.
        _manager = TutorialSystem.HasInstance ? TutorialSystem.Instance : null;
        _manager?.OnStepBegin += LogTutorialEvent;
        _manager?.OnStepComplete += LogTutorialEvent;
    }

    protected override void OnDestroy()
    {
        _manager?.OnStepBegin -= LogTutorialEvent;
        _manager?.OnStepComplete -= LogTutorialEvent;
    }

    private void LogTutorialEvent(TutorialStatusEventArgs args) => AnalyticsChannel.LogTutorialStatus(args);
}
