using Fennox.Content.Art;
using Fennox.Content.Scenes;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Panels;

/// <summary>The frame round the game: the canvases of a level, and the places where features put their widgets.</summary>
public sealed class Hud
{
    private const float Margin = 16;
    private const float ButtonSize = 64;

    private readonly Theme _ui;

    public Hud(Level level)
    {
        _ui = level.Assets.Ui;
        level.Managers.Child("Panels").Add<UIManager>();

        Joystick = _ui.Joystick(_ui.Screen(null, "Controls", ScreenOrder.Controls));
        Screen = _ui.Screen(null, "Hud", ScreenOrder.Hud);
        Overlay = _ui.Screen(null, "Overlay", ScreenOrder.Overlay);
        Windows = new Windows(_ui.Screen(null, "Panels", ScreenOrder.Panels), _ui);

        Goals = Screen
            .Box("Goals", Place.TopLeft(290, 500, Margin, 72))
            .AsColumn(align: Alignment.TopLeft, stretches: false);
        RightButtons = Screen.Box("Right", Place.TopRight(ButtonSize, 400, Margin, 126)).AsColumn(14);
        MenuButtons = Screen
            .Box("Menu", Place.BottomLeft(ButtonSize, 400, Margin, Margin))
            .AsColumn(14, Alignment.Bottom);
        Actions = Screen.Box("Actions", Place.Bottom(330, 110, y: Margin));
        Offers = Screen.Box("Offers", Place.BottomRight(170, 260, y: 130));
    }

    public Joystick Joystick { get; }

    public SceneObject Screen { get; }

    /// <summary>Lies over the panels, for flying rewards, toasts and effects.</summary>
    public SceneObject Overlay { get; }

    public Windows Windows { get; }

    /// <summary>A column under the experience bar, for quests and running boosts.</summary>
    public SceneObject Goals { get; }

    /// <summary>A column under the counters, for the few buttons that are always at hand.</summary>
    public SceneObject RightButtons { get; }

    /// <summary>The fold-out menu, for the buttons that are seldom needed.</summary>
    public SceneObject MenuButtons { get; }

    /// <summary>The bottom middle, for the tractor's tools.</summary>
    public SceneObject Actions { get; }

    /// <summary>The right edge, from which offers slide in.</summary>
    public SceneObject Offers { get; }

    /// <summary>Adds a button, named by its caption, to <see cref="RightButtons"/> or <see cref="MenuButtons"/>.</summary>
    public ButtonParts AddButton(SceneObject column, string caption, Sprite icon, Color tone)
    {
        var button = _ui.IconButton(column, Place.Size(ButtonSize, ButtonSize), icon, tone, caption);
        button.Root.Name = caption;
        return button;
    }
}
