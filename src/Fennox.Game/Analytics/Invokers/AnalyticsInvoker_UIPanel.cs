/*
 * Forwards the panel manager's analytics event, with the panel type and an opened flag, to the
 * analytics channel.
 */
using Fennox.Engine.Scenes;
using Fennox.Interface;

namespace VelmorGames.Analytics.EventInvokers;

/// <summary>Reports the opening and closing of the panels that ask for it.</summary>
public sealed class AnalyticsInvoker_UIPanel : Component
{
    private UIManager? _manager;

    protected override void OnWake()
    {
        // Looked up once and kept, so OnDestroy detaches from this same manager; null turns both
        // steps into no-ops.
        _manager = UIManager.HasInstance ? UIManager.Instance : null;
        _manager?.PanelOpenedClosedAnalytics += LogPanel;
    }

    protected override void OnDestroy() => _manager?.PanelOpenedClosedAnalytics -= LogPanel;

    private void LogPanel(UIPanelType type, bool opened) =>
        AnalyticsChannel.LogUIPanelOpenedClosedEvent(type, opened);
}
