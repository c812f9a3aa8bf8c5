/*
 * Builds a menu button and a tray that opens from it, in three layers. Root carries the
 * components, the box inside it holds what can be hidden during movement, and the innermost box
 * holds the tray that the popup moves. The button toggles the popup, and TrayFeel gets the same
 * tray, button and distance so that it can follow that motion.
 */
using Fennox.Content.Art;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The button in the bottom left corner, and the tray of buttons that grows out of it.</summary>
public sealed class FoldOutMenu
{
    private const int Columns = 3;
    private const float Gap = 20;
    private const float Padding = 20;

    public FoldOutMenu(GameAssets assets, SceneObject screen, Joystick joystick)
    {
        var ui = assets.Ui;
        Root = Hud.BottomCorner(screen, "Menu", Alignment.BottomLeft);
        var shown = Root.Box("Buttons");
        var place = Place.BottomLeft(Hud.ButtonSize, Hud.ButtonSize);
        // Half a button sideways and half a button plus 10 vertically; the popup uses it as
        // spacing and TrayFeel uses its length as travel.
        var slide = new Vector2(-Hud.ButtonSize / 2, Hud.ButtonSize / 2 + 10);

        // The popup moves one thing, the whole tray, so a button that is hidden leaves no gap.
        var items = shown.Box("Items");
        // Three columns have two gaps between them, so the last gap is taken off before both side
        // paddings are added: three buttons plus 80.
        var width = Columns * (Hud.ButtonSize + Gap) - Gap + 2 * Padding;
        // The card starts with no height and is fitted to its rows; the bottom left pivot keeps
        // that corner in place as it grows.
        Tray = ui.Card(items, Place.BottomLeft(width, 0), Palette.Navy)
            .AsGrid(
                Hud.ButtonSize,
                Hud.ButtonSize,
                Columns,
                Gap,
                Alignment.TopLeft,
                new Insets(Padding, Padding + 10, Padding, Padding),
                fits: true
            )
            .Pivoted(Alignment.BottomLeft);
        Tray.Name = "Tray";

        // A sibling of the tray's box, not a child, so the button stays put when the popup moves
        // the tray.
        Button = ui.IconButton(shown, place, assets.Icons.Menu, Palette.Blue, "Menu");
        Button.Root.Name = "Menu";
        Popup = Root.Add(
            new UI_PopupMenu
            {
                _itemsParent = items.Rect,
                _collapsePoint = Button.Root.Rect,
                _itemSpacing = slide,
                _animate = true,
                _expandDuration = 0.25f,
                _expandEase = Ease.OutBack,
                _collapseDuration = 0.12f,
                _collapseEase = Ease.InQuad,
            }
        );
        // Popup must exist by now, since the method is bound to the object it holds at this
        // moment.
        Button.Calls(Popup.ToggleState);
        Root.Add(
            new TrayFeel
            {
                _tray = Tray.Rect,
                _button = Button.Root.Rect,
                _travel = slide.Length(),
                _news = ui.Badge(Button.Root).Hidden(),
            }
        );
        // Sits on Root and hides only the inner box, so the component itself stays active and can
        // show the buttons again.
        Hider = Root.Add(new ButtonHideOnMovement { _joystick = joystick, _buttonsParent = shown });
    }

    /// <summary>Hide this to hide the whole menu.</summary>
    public SceneObject Root { get; }

    public SceneObject Tray { get; }

    public ButtonParts Button { get; }

    public UI_PopupMenu Popup { get; }

    public ButtonHideOnMovement Hider { get; }
}
