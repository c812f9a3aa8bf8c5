/*
 * Keeps track of the registered panels and decides which one is current. An ordinary request joins
 * _uiQueue and is shown once nothing is current, whereas a forced one takes over at once and moves
 * the current panel to _interruptedUI. A close signal from the current panel clears it: after an
 * ordinary panel the queue moves on, and after a forced one the panel pushed aside last returns
 * first. Whether a panel is forced is not stored but read from its absence from the queue, so the
 * lists must stay consistent.
 */
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Shows the queued panels one at a time, and lets a forced panel push the shown one aside.</summary>
/// <remarks>It never hides a panel: that is each panel's own answer to its close signal.</remarks>
[RunOrder(BeforeAnyPanel)]
public sealed class UIManager : Singleton<UIManager>
{
    private const int BeforeAnyPanel = -220;

    private readonly List<UIPanel> _uis = [];
    /// <summary>
    /// Keeps the very delegate that was subscribed for each panel, since a newly made lambda could
    /// not be used to unsubscribe it.
    /// </summary>
    private readonly Dictionary<UIPanel, Action> _closeHandlers = [];

    /// <summary>A queued panel stays at the head until it closes. A forced one is never in here.</summary>
    private readonly List<UIPanel> _uiQueue = [];

    /// <summary>The panels pushed aside, the latest last.</summary>
    private readonly List<UIPanel> _interruptedUI = [];

    private UIPanel? _currentUI;

    public event Action<UIPanel>? PanelOpened;
    public event Action<UIPanel>? PanelClosed;
    public event Action<UIPanelType, bool>? PanelOpenedClosedAnalytics;

    public void Register(UIPanel panel)
    {
        if (_uis.Contains(panel))
        {
            return;
        }

        _uis.Add(panel);
        _closeHandlers[panel] = () => RemoveRequestingUI(panel);
        panel.OpenRequested += AddRequestingUI;
        panel.ForceOpenRequested += HandleForceUI;
        panel.OpenCloseEvent.OnClose += _closeHandlers[panel];
        panel.OpenedClosedPanel += PublishUIOpenCloseAnalyticsEvent;
    }

    public void Unregister(UIPanel panel)
    {
        if (!_closeHandlers.Remove(panel, out var closeHandler))
        {
            return;
        }

        panel.OpenRequested -= AddRequestingUI;
        panel.ForceOpenRequested -= HandleForceUI;
        panel.OpenCloseEvent.OnClose -= closeHandler;
        // Attached only while a forced panel is current; removing it when absent does nothing.
        panel.OpenCloseEvent.OnClose -= ContinueUIQueue;
        panel.OpenedClosedPanel -= PublishUIOpenCloseAnalyticsEvent;
        _uis.Remove(panel);
        _uiQueue.Remove(panel);
        _interruptedUI.Remove(panel);
    }

    public UIPanel? GetPanelByType(UIPanelType type) =>
        type is UIPanelType.None or UIPanelType.Other ? null : _uis.Find(panel => panel.Type == type);

    /// <summary>
    /// Being current is not enough, since a panel may have been hidden without its close signal.
    /// </summary>
    public bool IsPanelOpen(OpenCloseEventSO channel) =>
        _currentUI is { Panel.IsActive: true } && _currentUI.OpenCloseEvent == channel;

    protected override void OnFrame()
    {
        // Not done on unregistering, which would open the waiting panels while a scene is torn down.
        if (_currentUI is { IsDestroyed: true })
        {
            ContinueUIQueue();
        }
    }

    protected override void OnDestroy()
    {
        // Comes to an end because each panel in _uis has a close handler, so Unregister gets as
        // far as removing it from the list.
        while (_uis.Count > 0)
        {
            Unregister(_uis[^1]);
        }
    }

    private void AddRequestingUI(UIPanel panel)
    {
        if (panel == _currentUI)
        {
            // It may have been hidden without its close signal.
            panel.Panel.SetActive(true);
            return;
        }

        // An ordinary panel that was pushed aside is still in the queue, and a forced one is in
        // the other list. Both will return by themselves.
        if (_uiQueue.Contains(panel) || _interruptedUI.Contains(panel))
        {
            return;
        }

        _uiQueue.Add(panel);
        CloseCurrentIfHidden();
        ManipulateFirstElement();
    }

    private void ManipulateFirstElement()
    {
        // The head is shown but not taken out, because its place in the queue marks it as not
        // forced.
        if (_currentUI is not null || _uiQueue is not [var head, ..])
        {
            return;
        }

        _currentUI = head;
        Show(head);
        head.PublishOpenedAnalyticsEvent();
    }

    private void RemoveRequestingUI(UIPanel panel)
    {
        // A forced panel is left to ContinueUIQueue, which is attached to the same close signal.
        if (panel != _currentUI || IsForced(panel))
        {
            return;
        }

        _uiQueue.Remove(panel);
        // Cleared before the event, so a listener that requests a panel finds the place free. The
        // call after it then does nothing if one was shown.
        _currentUI = null;
        PanelClosed?.Invoke(panel);
        ManipulateFirstElement();
    }

    private void HandleForceUI(UIPanel panel)
    {
        if (panel == _currentUI)
        {
            panel.Panel.SetActive(true);
            return;
        }

        // Leaving the queue is what makes the panel forced, and it also keeps it from being shown
        // a second time later.
        _uiQueue.Remove(panel);
        _interruptedUI.Remove(panel);
        CloseCurrentIfHidden();

        var pushedAside = _currentUI;
        // Set before the interruption, so that whatever the old panel's close signal sets off
        // already finds the new panel current.
        _currentUI = panel;
        if (pushedAside is not null)
        {
            Interrupt(pushedAside);
        }

        panel.OpenCloseEvent.OnClose += ContinueUIQueue;
        Show(panel);
    }

    private void ContinueUIQueue()
    {
        _currentUI?.OpenCloseEvent.OnClose -= ContinueUIQueue;
        _currentUI = null;

        // If A was pushed aside by B and B by C, the list is A, B. Closing C brings back B, and
        // closing B brings back A.
        if (_interruptedUI is [.., var latest])
        {
            Resume(latest);
        }
        else
        {
            ManipulateFirstElement();
        }
    }

    private void Interrupt(UIPanel panel)
    {
        _interruptedUI.Add(panel);
        // With both handlers off, the signal closes the panel without moving the queue.
        // ContinueUIQueue would clear the new panel and bring this one straight back. Resume
        // attaches it again for a forced panel.
        panel.OpenCloseEvent.OnClose -= _closeHandlers[panel];
        panel.OpenCloseEvent.OnClose -= ContinueUIQueue;
        panel.OpenCloseEvent.RaiseOnClose();
        panel.OpenCloseEvent.OnClose += _closeHandlers[panel];
    }

    private void Resume(UIPanel panel)
    {
        _interruptedUI.Remove(panel);
        // Set before the open signal, so a request that the signal causes finds the panel current
        // and does not queue it again.
        _currentUI = panel;
        if (IsForced(panel))
        {
            panel.OpenCloseEvent.OnClose += ContinueUIQueue;
        }

        panel.OpenCloseEvent.RaiseOnOpen();
        // A listener to the signal may have made another panel current, and showing this one would
        // then put it up out of turn.
        if (panel == _currentUI)
        {
            Show(panel);
        }
    }

    private void CloseCurrentIfHidden()
    {
        // Also catches a current panel that has been unregistered. It has left the queue, so it
        // counts as forced and goes through ContinueUIQueue.
        if (_currentUI is null || (_currentUI.Panel.IsActive && _uis.Contains(_currentUI)))
        {
            return;
        }

        if (IsForced(_currentUI))
        {
            ContinueUIQueue();
        }
        else
        {
            RemoveRequestingUI(_currentUI);
        }
    }

    /// <summary>
    /// Meaningful only for a panel that is current or pushed aside; one that was never requested
    /// would also count as forced.
    /// </summary>
    private bool IsForced(UIPanel panel) => !_uiQueue.Contains(panel);

    private void Show(UIPanel panel)
    {
        panel.Panel.SetActive(true);
        PanelOpened?.Invoke(panel);
    }

    private void PublishUIOpenCloseAnalyticsEvent(UIPanelType type, bool opened) =>
        PanelOpenedClosedAnalytics?.Invoke(type, opened);
}
