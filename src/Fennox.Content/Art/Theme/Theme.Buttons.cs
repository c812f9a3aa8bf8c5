using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

public sealed partial class Theme
{
    /// <summary>Makes a chunky button, green unless told otherwise, with an icon before its text if one is given.</summary>
    /// <param name="behaviour">A special kind of button to use in place of the plain one.</param>
    public ButtonParts Button(
        SceneObject parent,
        Place place,
        string text,
        Color? tone = null,
        Sprite? icon = null,
        Button? behaviour = null
    )
    {
        var (button, face, content) = Chunk(parent, place, text, tone ?? Palette.Green, behaviour);
        var inside = Place.Fill(12, 4);
        if (icon is not null)
        {
            var caption = Price(content, inside, icon, text);
            return new ButtonParts(button, face, content, caption.Label, caption.Icon);
        }

        var spareIcon = Icon(content, Place.Left(34, 34, x: 10), null);
        spareIcon.SceneObject.SetActive(false);
        return new ButtonParts(
            button,
            face,
            content,
            Label(content, inside, text, TextLook.Outlined),
            spareIcon
        );
    }

    /// <summary>Makes a square button with a picture, and a small caption over its lower edge if one is given.</summary>
    public ButtonParts IconButton(
        SceneObject parent,
        Place place,
        Sprite? icon,
        Color? tone = null,
        string caption = ""
    )
    {
        var (button, face, content) = Chunk(parent, place, icon?.Name ?? caption, tone ?? Palette.Blue);
        var picture = Icon(content, Place.Fill(8, 6), icon);
        var label = Label(
            content,
            Place.BottomBand(20, y: -12, left: -6, right: -6),
            caption,
            TextLook.Small
        );
        return new ButtonParts(button, face, content, label, picture);
    }

    public ButtonParts CloseButton(SceneObject parent, Place place)
    {
        var close = IconButton(parent, place, Skin.Cross, Palette.Red);
        close.Root.Name = "Close";
        close.Icon.SceneObject.Placed(Place.Fill(11, 8));
        return close;
    }

    /// <summary>Makes a tab. Its face is white: tint it, with <see cref="Palette.Yellow"/> for the chosen one.</summary>
    public ButtonParts Tab(SceneObject parent, Place place, string text, Sprite? icon = null)
    {
        var tab =
            text == ""
                ? IconButton(parent, place, icon, Palette.White)
                : Button(parent, place, text, Palette.White, icon);
        (tab.Label.Color, tab.Label.OutlineWidth, tab.Label.FontSize) = (Palette.Ink, 0, TextLook.Body.Size);
        return tab;
    }

    /// <summary>Turns a card, a tile or a picture into a button, without changing how it looks.</summary>
    public Button Clickable(SceneObject target)
    {
        var graphic = target.Get<Graphic>() ?? target.Add<HitArea>();
        graphic.BlocksPointer = true;
        return target.Add(new Button { Clicked = { ReportUse } });
    }

    private (Button Button, Image Face, SceneObject Content) Chunk(
        SceneObject parent,
        Place place,
        string name,
        Color tone,
        Button? behaviour = null
    )
    {
        var faces = Skin.Button(tone);
        var root = parent.Box($"{name} button".TrimStart(), place);
        root.Add<HitArea>();

        var face = Shape(root, Place.Fill(), faces.Normal);
        var content = face.SceneObject.Box("Content", Place.Inset(bottom: WidgetSkin.Lip));
        var button = root.Add(behaviour ?? new Button());
        button.Image = face;
        button.Clicked.Add(ReportUse);
        root.Add(
            new ButtonFeel
            {
                _control = button,
                _face = face,
                _faces = faces,
                _content = content.Rect,
            }
        );
        return (button, face, content);
    }
}
