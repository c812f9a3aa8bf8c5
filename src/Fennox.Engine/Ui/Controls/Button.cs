/*
 * Raises Clicked on a click only while the control and the groups above it are interactable.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public SceneEvent Clicked { get; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked.Raise();
        }
    }
}
