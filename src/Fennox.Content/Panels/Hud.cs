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
    public const float Margin = 16;
    public const float ButtonSize = 64;
    public const float ButtonGap = 14;

    /// <summary>The width of the column of goals at the top left, and of the experience bar above it.</summary>
    public const float GoalsWidth = 290;

    /// <summary>The width of the counters at the top right.</summary>
    public const float CountersWidth = 150;

    /// <summary>How far controls keep from the bottom edge, which belongs to the ad banner.</summary>
    public const float Floor = 70;

    /// <summary>Upright, how far above the bottom edge the goal banner stands, and how high it is.</summary>
    public const float HintRise = Floor + 130;
    public const float HintHeight = 56;

    /// <summary>How far below the top edge the counters end.</summary>
    public const float Ceiling = 124;

    /// <summary>How far the bottom corners' buttons keep from that edge in a wide window, where no banner reaches them.</summary>
    public const float LowCorner = 28;

    /// <summary>The same in an upright window, where they stand above the banner.</summary>
    public const float HighCorner = Floor + 14;

    private readonly Theme _ui;
    private readonly HashSet<SceneObject> _offerCovers = [];
    private readonly OpacityGroup _offersFade;

    public Hud(Level level)
    {
        _ui = level.Assets.Ui;
        level.Managers.Child("Panels").Add<UIManager>();

        Joystick = _ui.Joystick(_ui.Screen(null, "Controls", ScreenOrder.Controls));
        Screen = SafeArea(_ui.Screen(null, "Hud", ScreenOrder.Hud));
        Windows = new Windows(_ui.Screen(null, "Panels", ScreenOrder.Panels), _ui);
        Dialogs = new Windows(_ui.Screen(null, "Dialogs", ScreenOrder.Dialogs), _ui);
        Overlay = _ui.Screen(null, "Overlay", ScreenOrder.Overlay);

        Goals = Screen
            .Box("Goals", Place.TopLeft(GoalsWidth, 440, Margin, 88))
            .AsColumn(align: Alignment.TopLeft, stretches: false);
        RightButtons = Screen
            .Box("Right", Place.TopRight(ButtonSize, 4 * ButtonSize + 3 * ButtonGap, Margin, Ceiling + 4))
            .AsGrid(ButtonSize, ButtonSize, spacing: ButtonGap, align: Alignment.TopRight);
        Actions = Screen.Box("Actions", Place.Bottom(330, 110, y: Floor));
        Corner = BottomCorner(Screen, "Corner", Alignment.BottomRight);
        Offers = Screen
            .Box("Offers")
            .PlacedByOrientation(
                portrait: Place.BottomRight(170, 240, y: Floor + 196),
                landscape: Place.BottomRight(170, 180, y: LowCorner + ButtonSize + 4)
            );

        Menu = new FoldOutMenu(level.Assets, Screen, Joystick);
        Experience = new ExperienceBar(level.Assets, Screen);
        Counters = new Counters(
            level.Assets,
            SafeArea(_ui.Screen(null, "Counters", ScreenOrder.Counters)),
            Overlay
        );
        Notices = new Notices(level, Screen, Dialogs, Overlay);
        Pointers = new Pointers(level);
        Mentor = MentorPanel.Build(level, Dialogs.Screen, Notices.DragHint);

        _offersFade = Offers.Add<OpacityGroup>();

        // The foreman speaks over the bottom of the screen, where an offer would stand behind his card and face.
        ClearOffersWhileShown(Mentor.Panel);

        foreach (
            var control in (SceneObject[])[Experience.Root, Counters.Money, Counters.Gems, Menu.Button.Root]
        )
        {
            control.Add<ScreenObstacle>();
        }

        foreach (var box in (SceneObject[])[Goals, RightButtons, Actions, Corner, Offers])
        {
            box.Add(new ScreenObstacle { CoversChildren = true });
        }
    }

    public Joystick Joystick { get; }

    public SceneObject Screen { get; }

    /// <summary>Lies over the panels, for flying rewards, toasts and effects.</summary>
    public SceneObject Overlay { get; }

    public Windows Windows { get; }

    /// <summary>Makes windows that open over another window.</summary>
    public Windows Dialogs { get; }

    /// <summary>A column under the experience bar, for quests and running boosts.</summary>
    public SceneObject Goals { get; }

    /// <summary>Under the counters, for at most four buttons that are always at hand.</summary>
    public SceneObject RightButtons { get; }

    /// <summary>The fold-out menu, for the buttons that are seldom needed.</summary>
    public SceneObject MenuButtons => Menu.Tray;

    /// <summary>The bottom middle, for the tractor's tools.</summary>
    public SceneObject Actions { get; }

    /// <summary>The bottom right corner, for one button.</summary>
    public SceneObject Corner { get; }

    /// <summary>The right edge, from which offers slide in.</summary>
    public SceneObject Offers { get; }

    /// <summary>Fades the offers out while <paramref name="cover"/>, which stands where they slide in, is shown.</summary>
    public void ClearOffersWhileShown(SceneObject cover) =>
        cover.WhenShownOrHidden(isShown =>
        {
            if (isShown)
            {
                _offerCovers.Add(cover);
            }
            else
            {
                _offerCovers.Remove(cover);
            }

            _offersFade.TweenFade(_offerCovers.Count > 0 ? 0f : 1f, 0.2f);
        });

    public FoldOutMenu Menu { get; }

    public ExperienceBar Experience { get; }

    public Counters Counters { get; }

    public Notices Notices { get; }

    public Pointers Pointers { get; }

    public MentorCanvas Mentor { get; }

    /// <summary>Makes the place of one button in a bottom corner.</summary>
    public static SceneObject BottomCorner(SceneObject screen, string name, Alignment corner) =>
        screen
            .Box(name)
            .PlacedByOrientation(
                portrait: Place.At(corner, ButtonSize, ButtonSize, Margin, HighCorner),
                landscape: Place.At(corner, ButtonSize, ButtonSize, Margin, LowCorner)
            );

    /// <summary>Adds a button, named by its caption, to <see cref="RightButtons"/> or <see cref="MenuButtons"/>.</summary>
    public ButtonParts AddButton(SceneObject column, string caption, Sprite icon, Color tone)
    {
        var button = _ui.IconButton(column, Place.Size(ButtonSize, ButtonSize), icon, tone, caption);
        button.Root.Name = caption;
        return column.Transform.IsWithin(MenuButtons.Transform)
            ? button.Calls(Menu.Popup.ToggleState)
            : button;
    }

    private static SceneObject SafeArea(SceneObject screen)
    {
        var area = screen.Box("Safe area");
        screen.Add(
            new UI_SafeAreaController
            {
                _canvas = screen.Require<Canvas>(),
                _safeAreaRectTransform = area.Rect,
            }
        );
        return area;
    }
}
