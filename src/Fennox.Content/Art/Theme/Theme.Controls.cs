/*
 * Builds the controls that the player operates. Each builder first makes the visible parts, then
 * adds the behaviour with references to them and returns that behaviour rather than its object.
 * Parts made later lie over earlier ones, so the order of the calls matters. A drop-down makes
 * only its field here and is given Unfold to build the list on a layer of its own.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

public sealed partial class Theme
{
    /// <summary>
    /// Sets the height of the rows and also the height that PlaceUnder reckons with, so both stay
    /// in step.
    /// </summary>
    private const float OptionHeight = 44;
    private const int MostOptionsShown = 6;

    /// <summary>Makes an on-off switch, best 84 by 44.</summary>
    public Toggle Toggle(SceneObject parent, Place place, bool isOn = false)
    {
        var track = Surface(parent, "Toggle", place, Skin.Bead(Disabled));
        // The green bead covers the whole grey one, and SwitchFeel is given it along with the knob
        // to show the state.
        var light = Shape(track, Place.Fill(), Skin.Bead(Palette.Green));
        var knob = Knob(track, inset: 21, size: 46);
        var toggle = track.Add(new Toggle { IsOn = isOn, Clicked = { ReportUse } });
        track.Add(
            new SwitchFeel
            {
                _toggle = toggle,
                _light = light,
                _knob = knob,
            }
        );
        return toggle;
    }

    /// <summary>Makes a slider from 0 to 1, best 44 high.</summary>
    public Slider Slider(SceneObject parent, Place place, float value = 0, Color? tone = null)
    {
        var root = parent.Box("Slider", place);
        // The bar's images and the knob let the pointer through, so this area is what catches it
        // over the whole height of the slider.
        root.Add<HitArea>();

        var bar = Bar(root, Place.MiddleBand(24, left: 8, right: 8), tone ?? Palette.Blue);
        return root.Add(
            new Slider
            {
                FillImage = bar.Fill,
                Handle = Knob(root, inset: 19, size: 38),
                Value = value,
            }
        );
    }

    /// <summary>Makes a line to type in, best 52 high.</summary>
    public InputField InputField(
        SceneObject parent,
        Place place,
        string placeholder = "",
        int characterLimit = 0
    )
    {
        var field = Surface(parent, "Input", place, Skin.Field);
        field.Add(new Mask { Padding = 6 });

        var inside = Place.Inset(left: 16, bottom: 4, right: 16, top: 6);
        // The typed text and the placeholder share this look and the same place, so the text
        // appears just where the placeholder was.
        var look = TextLook.Body.Sized(22).Left;
        var label = Label(field, inside, "", look);
        return field.Add(
            new InputField
            {
                Label = label,
                Placeholder = Label(field, inside, placeholder, look.In(Disabled)),
                Caret = Shape(label.SceneObject, Place.Size(2, 26), null, Palette.Ink)
                    .SceneObject.Hidden()
                    .Rect,
                CharacterLimit = characterLimit,
            }
        );
    }

    /// <summary>Makes a drop-down list, best 52 high.</summary>
    public Dropdown Dropdown(SceneObject parent, Place place, params IEnumerable<string> options)
    {
        var field = Surface(parent, "Dropdown", place, Skin.Field);
        // The 46 on the right clears the chevron, which takes 12 + 28 = 40 from that edge.
        var caption = Label(
            field,
            Place.Inset(left: 16, bottom: 4, right: 46, top: 6),
            "",
            TextLook.Body.Left
        );
        Icon(field, Place.Right(28, 28, x: 12, y: -1), Skin.Chevron);

        var dropdown = field.Add(new Dropdown { Caption = caption, BuildList = Unfold });
        dropdown.SetOptions(options);
        return dropdown;
    }

    /// <summary>Makes the whole parent a steering area. Build it first, so that buttons lie over it.</summary>
    public Joystick Joystick(SceneObject parent, string name = "Joystick")
    {
        var area = parent.Box(name);
        area.Add(new HitArea { YieldsToWorld = true });

        var ring = Shape(area, Place.Size(132, 132), Skin.StickRing).SceneObject.Hidden();
        // The knob is a child of the ring, so it is hidden and moved together with it.
        var knob = Shape(ring, Place.Size(60, 60), Skin.Capsule, Palette.White with { A = 0.95f });
        return area.Add(
            new Joystick
            {
                Ring = ring.Rect,
                Knob = knob.Rect,
                Reach = 50,
            }
        );
    }

    private UiRect Knob(SceneObject parent, float inset, float size)
    {
        // The knob sits on a rail that is shorter than the control by the inset at each end. A
        // switch 84 wide has a rail of 84 - 2 * 21 = 42.
        var rail = parent.Box("Rail", Place.Fill(inset, 0));
        return Icon(rail, Place.Size(size, size), Skin.Knob).Rect;
    }

    /// <summary>
    /// Builds the open list and returns its layer. The drop-down must be under a canvas, as the
    /// layer hangs from that canvas's root and not from the field.
    /// </summary>
    private SceneObject Unfold(Dropdown dropdown) =>
        Construction.Build(() =>
        {
            var layer = Screen(
                dropdown.GetInParent<Canvas>()!.Root.SceneObject,
                "Options",
                order: short.MaxValue
            );
            // This goes in before the card, so it fills the screen behind the list, and a click
            // that misses the list closes it.
            Clickable(layer.Box("Outside")).Clicked.Add(dropdown.Close);

            var list = ScrollList(
                Card(layer, PlaceUnder(dropdown, layer.Rect)),
                Place.Inset(left: 6, bottom: 14, right: 6, top: 6),
                spacing: 0
            );
            foreach (var (index, option) in dropdown.Options.Index())
            {
                var row = Tile(
                    list.Content.SceneObject,
                    Place.Height(OptionHeight),
                    index == dropdown.Index ? Palette.Yellow : null
                );
                Label(row, Place.Inset(left: 12, bottom: 4, right: 12), option, TextLook.Body.Left);
                // Each pass of the loop has its own index, so every row chooses its own option.
                Clickable(row).Clicked.Add(() => dropdown.Choose(index));
            }

            return layer;
        });

    /// <summary>The place for a drop-down's list: below it, but never off the bottom of the screen.</summary>
    private static Place PlaceUnder(Dropdown dropdown, UiRect layer)
    {
        // Room for what surrounds the rows: the insets of the list take 6 + 14 = 20 and its
        // viewport 5 more, before the column's padding.
        const float Edges = 42;

        // Three options give 3 * 44 + 42 = 174; six or more give 306, and the rest is reached by
        // scrolling.
        var height = Math.Min(dropdown.Options.Count, MostOptionsShown) * OptionHeight + Edges;
        // The field's lower left corner, measured from the layer's lower left corner.
        var corner = layer.ScreenToLocal(dropdown.Rect.WorldBox.Min) - layer.Box.Min;
        // The list hangs down from that corner. With the corner at 200 and a height of 306, the
        // bottom would be at -106, so it is held at 0 and the list covers the field instead.
        return Place.BottomLeft(dropdown.Rect.Size.X, height, corner.X, MathF.Max(corner.Y - height, 0));
    }
}
