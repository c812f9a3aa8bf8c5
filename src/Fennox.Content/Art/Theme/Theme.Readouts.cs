using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

public sealed partial class Theme
{
    /// <summary>Makes a dark counter with its icon over the left end, best about 150 by 40.</summary>
    public CaptionParts Pill(SceneObject parent, Place place, Sprite? icon, string text = "")
    {
        var pill = Shape(parent, place, Skin.Capsule, Palette.Ink with { A = 0.86f }).SceneObject;
        var label = Label(pill, Place.Inset(left: 42, right: 14), text, TextLook.Outlined.Sized(25));
        return new CaptionParts(pill, label, Icon(pill, Place.Left(52, 52, x: -12), icon));
    }

    /// <summary>Makes an icon and a text that stay centred together, whatever the text's length.</summary>
    public CaptionParts Price(
        SceneObject parent,
        Place place,
        Sprite? icon,
        string text,
        TextLook? look = null
    )
    {
        const float Spacing = 4;

        var style = look ?? TextLook.Outlined;
        var iconSize = style.Size * 1.4f;
        var row = parent.Box("Price", place).AsRow(Spacing);
        var picture = Icon(row, Place.Size(iconSize, iconSize), icon);
        var label = Label(row, Place.Size(0, iconSize), text, style);
        label.SceneObject.Add(new TextFitter { Label = label, RoomLeftInParent = iconSize + Spacing });
        return new CaptionParts(row, label, picture);
    }

    /// <summary>Makes a progress bar, best 24 to 32 high.</summary>
    public BarParts Bar(SceneObject parent, Place place, Color? tone = null, float fill = 0, string text = "")
    {
        var track = Shape(parent, place, Skin.Track, Palette.Ink).SceneObject;
        var inside = Shape(track, Place.Fill(3), Skin.Fill(tone ?? Palette.Green));
        inside.Fill = fill;
        return new BarParts(track, inside, Label(track, Place.Fill(10, 2), text, TextLook.Small.Sized(17)));
    }

    /// <summary>Puts a red dot for news on the parent's top right corner.</summary>
    public SceneObject Badge(SceneObject parent) => Dot(parent, 26);

    /// <summary>Makes a small coloured tag such as "NEW", best 28 high; the tag is the label's parent.</summary>
    public Label Tag(SceneObject parent, Place place, string text, Color? tone = null)
    {
        var tag = Shape(parent, place, Skin.Bead(tone ?? Palette.Orange)).SceneObject;
        return Label(tag, Place.Inset(left: 10, bottom: 5, right: 10, top: 2), text, TextLook.Small);
    }

    private SceneObject Dot(SceneObject parent, float size) =>
        Shape(parent, Place.TopRight(size, size, -7, -7).Floating(), Skin.Bead(Palette.Red, Palette.White))
            .SceneObject.Add<NewsDot>()
            .SceneObject;
}
