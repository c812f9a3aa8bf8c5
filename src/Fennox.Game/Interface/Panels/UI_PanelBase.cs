using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>A panel outside the queue, which its channel shows and hides directly while the component is enabled.</summary>
public class UI_PanelBase : Component
{
    [Authored]
    internal OpenCloseEventSO _openCloseEvent = null!;

    [Authored]
    internal SceneObject _panel = null!;

    public void SetActivePanel(bool active) => _panel.SetActive(active);

    protected override void OnEnable()
    {
        _openCloseEvent.OnOpen += OnOpenPanel;
        _openCloseEvent.OnClose += OnClosePanel;
    }

    protected override void OnDisable()
    {
        _openCloseEvent.OnOpen -= OnOpenPanel;
        _openCloseEvent.OnClose -= OnClosePanel;
    }

    protected virtual void OnOpenPanel() => SetActivePanel(true);

    protected virtual void OnClosePanel() => SetActivePanel(false);
}
