/*
 * Lays out a key for each of the tractor's tools and a button for going home, all shown only
 * during a ride. AddKey builds a key and also records its shadow in _shadows, so the keys must be
 * made before the toggler copies that list. The toggler and the drill's lock then work on those
 * keys, and the forest channels show and hide the whole set.
 */
using Fennox.Content.Art;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Content.Scenes;

/// <summary>The tractor's controls on the screen: a key for each tool, and the quick way home.</summary>
public sealed class ToolButtons
{
    private const float KeyWidth = 84f;
    private const float KeyHeight = 78f;
    private const float Spacing = 96f;

    /// <summary>The toggler holds the keys 70 to 100 above their parent, which this turns into a travel of 9.</summary>
    private const float HeightScale = 0.3f;

    /// <summary>Brings the chosen key right down on its shadow.</summary>
    private const float RowMiddle = (KeyHeight / 2) + 2f - (70f * HeightScale);

    private readonly Theme _ui;
    private readonly List<SceneObject> _shadows = [];

    public ToolButtons(Level level)
    {
        var (icons, channels) = (level.Assets.Icons, level.Assets.Channels);
        _ui = level.Assets.Ui;

        var root = level.Hud.Actions.Box("Tools");
        Panel = root.Box("Keys").Hidden();
        Panel.Popping(0.3f);
        // Keys and shadows are matched by position, so the order of these calls has to be the
        // order of _buttons below.
        Saw = AddKey("Saw", icons.Saw, -Spacing);
        Vacuum = AddKey("Vacuum", icons.Vacuum, 0f);
        Drill = AddKey("Drill", icons.Drill, Spacing);

        Toggler = root.Add(
            new ChopperStateToggler
            {
                _chopperStateEvent = channels.Tool,
                _buttons = [Saw, Vacuum, Drill],
                _buttonShadows = [.. _shadows],
                _heightScale = HeightScale,
                _pressedColor = Palette.Yellow,
            }
        );
        // Toggler is read when the first frame comes and not here, by which time it has been
        // assigned. Without this call no tool would be chosen at the start.
        root.Add(new OnFirstFrameEvent { Event = { () => Toggler.ToggleState((int)ChopperState.Chopping) } });
        root.Add(
            new DrillableEncounteredChecker
            {
                _drillButton = Drill,
                _drillableButtonBG = AddCover(Drill, icons.Lock),
                _drillableEncounteredEvent = channels.DrillableEncountered,
            }
        );

        Recall = level
            .Hud.AddButton(level.Hud.Corner, "Home", icons.Home, Palette.Blue)
            .Calls(channels.Recall.Raise);
        Recall.Root.Placed(Place.Fill()).Hidden();

        // The home button sits in the corner of the HUD and not in the panel, so it has to be
        // switched separately. The listeners are on root, which is not hidden here, and not on the
        // panel that they have to bring back.
        SceneObject[] whileDriving = [Panel, Recall.Root];
        root.OnEvent(channels.ForestEntered, () => whileDriving.SetAllActive(true));
        root.OnEvent(channels.ForestLeft, () => whileDriving.SetAllActive(false));
    }

    /// <summary>Shown while the tractor is driven.</summary>
    public SceneObject Panel { get; }

    public ButtonParts Saw { get; }

    public ButtonParts Vacuum { get; }

    public ButtonParts Drill { get; }

    public ButtonParts Recall { get; }

    public ChopperStateToggler Toggler { get; }

    private ButtonParts AddKey(string name, Sprite icon, float x)
    {
        var shade = Palette.Ink with { A = 0.45f };
        // Made before the slot, so that it lies behind the key. It is 4 wider than the key, which
        // at a spacing of 96 leaves 8 between neighbouring shadows.
        var shadow = _ui.Shape(Panel, Place.Bottom(KeyWidth + 4, 50, x), _ui.Skin.Rounded, shade);
        _shadows.Add(shadow.SceneObject.Pivoted(Alignment.Bottom));

        // An empty point that the key is placed around. RowMiddle is 39 + 2 - 21 = 20, so a key
        // held at 70 × 0.3 = 21 has its middle at 41 and its lower edge at 2. One held at 100 has
        // its lower edge at 11.
        var slot = Panel.Box("Slot", Place.Bottom(0, 0, x, RowMiddle));
        var key = _ui.IconButton(slot, Place.Center(KeyWidth, KeyHeight), icon, Palette.White, name);
        key.Root.Name = name;
        return key;
    }

    private SceneObject AddCover(ButtonParts key, Sprite padlock)
    {
        var cover = _ui.Shape(
            key.Root,
            Place.Fill(),
            _ui.Skin.Rounded,
            Palette.Ink with
            {
                A = 0.6f,
            }
        ).SceneObject;
        _ui.Icon(cover, Place.Center(40, 40, y: 4), padlock);

        // Under the caption, which hangs over the key's edge and would be dimmed only by half.
        cover.Transform.SetParent(key.Label.Transform.Parent, keepWorldPlacement: false);
        // Taking the label's index puts the cover in the label's place and moves the label one up,
        // so the caption is drawn over it. It is placed anew because its parent has changed, and
        // the negative inset stretches it down over the key's lip.
        cover.Placed(Place.Inset(bottom: -WidgetSkin.Lip)).Transform.SiblingIndex = key.Label
            .Transform
            .SiblingIndex;
        return cover;
    }
}
