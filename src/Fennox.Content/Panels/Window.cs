using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>A panel's window and the channel that opens and closes it.</summary>
/// <param name="Root">Always active; the panel's components go here.</param>
public sealed record Window(SceneObject Root, ModalParts Modal, OpenCloseEventSO Channel)
{
    /// <summary>What is shown and hidden.</summary>
    public SceneObject Panel => Modal.Root;

    public SceneObject Body => Modal.Body;

    /// <summary>Puts a panel in charge of the window, and has it wait its turn in the queue.</summary>
    public T Queued<T>(T panel, UIPanelType type)
        where T : UIPanel => Root.AddQueued(panel, type, Panel, Channel);

    /// <summary>Puts a panel in charge of the window that opens at once, whatever else is shown.</summary>
    public T Unqueued<T>(T panel)
        where T : UI_PanelBase
    {
        panel._panel = Panel;
        panel._openCloseEvent = Channel;
        return Root.Add(panel);
    }

    /// <summary>Wires calls to the window's channel.</summary>
    public void On(Action? opened = null, Action? closed = null) => Root.OnChannel(Channel, opened, closed);
}
