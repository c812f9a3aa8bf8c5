/*
 * Puts a red modal on the debug screen layer, with a scrolling list that holds a single text row,
 * and hands that row's label and the modal's close button to an ErrorDebugger on the modal's root.
 */
using Fennox.Content.Art;
using Fennox.DevTools;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Panels;

/// <summary>The window that puts an error in front of whoever is playing.</summary>
public static class ErrorConsole
{
    public static void Build(Theme ui, SceneObject parent)
    {
        var modal = ui.Modal(
            ui.Screen(parent, "Errors", ScreenOrder.Debug),
            "Error",
            height: 480,
            tone: Palette.Red
        );
        var list = ui.ScrollList(modal.Body, Place.Fill());

        // The row's height of 20 is just a start, because LogText puts a TextFitter on it.
        modal.Root.Add(
            new ErrorDebugger
            {
                _errorTextComponent = ui.LogText(
                    list.Content.SceneObject.Box("Line", Place.Height(20)),
                    Palette.Ink
                ),
                _closeButton = modal.Close,
            }
        );
    }
}
