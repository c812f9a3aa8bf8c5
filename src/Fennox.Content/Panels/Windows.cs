using Fennox.Content.Art;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Panels;

/// <summary>Makes a level's panels, so that all of them open, pop and close alike.</summary>
public sealed class Windows(SceneObject screen, Theme ui)
{
    public SceneObject Screen => screen;

    /// <summary>Makes a hidden window under an always-active root, with a close button that raises its channel.</summary>
    /// <param name="dismiss">What the close button calls instead, for a panel that has to close itself.</param>
    public Window Add(
        string title,
        float width = 500,
        float height = 620,
        Color? tone = null,
        OpenCloseEventSO? channel = null,
        Action? dismiss = null
    )
    {
        var root = screen.Box(title);
        var window = new Window(
            root,
            ui.Modal(root, title, width, height, tone),
            channel ?? new OpenCloseEventSO { Name = title }
        );

        window.Panel.Name = "Panel";
        window.Panel.Hidden();
        window.Modal.Close.Calls(dismiss ?? window.Channel.RaiseOnClose);
        window.Panel.PlaysWhenShown(Motions.PopIn(window.Modal.Window.Transform));
        return window;
    }
}
