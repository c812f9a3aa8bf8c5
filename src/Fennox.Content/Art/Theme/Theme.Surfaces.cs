using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Content.Art;

public sealed partial class Theme
{
    /// <summary>Makes an outlined sheet of paper that stops clicks.</summary>
    public SceneObject Card(SceneObject parent, Place place, Color? tone = null) =>
        Surface(parent, "Card", place, Skin.Card(tone ?? Palette.Paper));

    /// <summary>Makes a soft white row or cell for the inside of a card.</summary>
    public SceneObject Tile(SceneObject parent, Place place, Color? tone = null) =>
        Surface(parent, "Tile", place, Skin.Tile(tone ?? Palette.White));

    /// <summary>Makes a hollow in a card.</summary>
    public SceneObject Well(SceneObject parent, Place place) => Surface(parent, "Well", place, Skin.Well);

    /// <summary>Darkens everything behind it and keeps clicks from getting there.</summary>
    public Image Dimmer(SceneObject parent)
    {
        var dimmer = parent.Box("Dimmer");
        dimmer.Add<ScreenCover>();
        return dimmer.Add(new Image { Color = Palette.Ink with { A = 0.62f } });
    }

    /// <summary>Makes a title banner, best 76 high; the banner is the label's parent.</summary>
    public Label Ribbon(SceneObject parent, Place place, string title, Color? tone = null)
    {
        var ribbon = Shape(parent, place, Skin.Ribbon(tone ?? Palette.Blue)).SceneObject;
        return Label(ribbon, Place.Inset(left: 40, bottom: 22, right: 40, top: 4), title, TextLook.Title);
    }

    /// <summary>Makes a window over a dimmed screen. The default size is the largest that fits every window.</summary>
    public ModalParts Modal(
        SceneObject parent,
        string title,
        float width = 500,
        float height = 620,
        Color? tone = null
    )
    {
        var root = parent.Box(title);
        var dimmer = Dimmer(root);
        var window = Card(root, Place.Center(width, height, y: -12));
        var body = window.Box("Body", Place.Inset(left: 20, bottom: 28, right: 20, top: 56));
        var heading = Ribbon(window, Place.Top(MathF.Min(width - 110, 380), 76, y: -30), title, tone);
        return new ModalParts(
            root,
            dimmer,
            window,
            body,
            heading,
            CloseButton(window, Place.TopRight(54, 56, -10, -16))
        );
    }

    /// <summary>Makes a small window with a picture, a message and room for answers, but no close button.</summary>
    public QuestionParts Question(SceneObject parent, string title, Sprite picture, string message = "")
    {
        var modal = Modal(parent, title, width: 480, height: 420);
        modal.Close.Root.Hidden();
        Shape(modal.Body, Place.Top(190, 190, y: -26), Skin.Rays, Palette.Yellow);

        return new QuestionParts(
            modal,
            Icon(modal.Body, Place.Top(120, 120, y: 8), picture),
            Label(
                modal.Body,
                Place.Inset(left: 12, bottom: 78, right: 12, top: 146),
                message,
                TextLook.Paragraph.Sized(22)
            ),
            modal.Body.Box("Answers", Place.BottomBand(68)).AsRow(spacing: 14)
        );
    }

    /// <summary>Makes a list that scrolls up and down; its content is a column that grows with its children.</summary>
    public ScrollView ScrollList(SceneObject parent, Place place, float spacing = Placing.Gap)
    {
        var view = ScrollArea(parent, place);
        view.Content.SceneObject.AsColumn(spacing, padding: Placing.Gap, fits: true);
        return view;
    }

    /// <summary>Makes a grid that scrolls up and down, with as many cells to a row as fit.</summary>
    public ScrollView ScrollGrid(SceneObject parent, Place place, float cellWidth, float cellHeight)
    {
        var view = ScrollArea(parent, place);
        view.Content.SceneObject.AsGrid(cellWidth, cellHeight, padding: Placing.Gap, fits: true);
        return view;
    }

    /// <summary>Makes a strip that scrolls sideways; its content is a row that grows with its children.</summary>
    public ScrollView ScrollStrip(SceneObject parent, Place place, float spacing = Placing.Gap)
    {
        var view = ScrollArea(parent, place);
        (view.ScrollsHorizontally, view.ScrollsVertically) = (true, false);
        view.Content.SceneObject.Placed(Place.Fill()).AsRow(spacing, Alignment.Left, Placing.Gap, fits: true);
        view.Content.AnchorMax = Vector2.UnitY;
        return view;
    }

    /// <summary>Makes a row of a list, best 84 high.</summary>
    public RowParts ListRow(
        SceneObject parent,
        Place place,
        Sprite? icon,
        string title,
        string detail = "",
        float slotWidth = 128
    )
    {
        var row = Tile(parent, place);
        var plate = Shape(row, Place.Left(62, 62, x: 10, y: 1), Skin.Rounded, Hollow).SceneObject;
        var words = row.Box("Words", Place.Inset(left: 82, right: slotWidth + 18));
        return new RowParts(
            row,
            Icon(plate, Place.Fill(4), icon),
            Label(words, Place.MiddleBand(28, y: detail == "" ? 2 : 14), title, TextLook.Body.Sized(22).Left),
            Label(words, Place.MiddleBand(22, y: -12), detail, TextLook.Note.Left),
            row.Box("Slot", Place.Right(slotWidth, 58, x: 10, y: 1))
        );
    }

    /// <summary>Makes a white bubble whose tail points down. Its text wraps; with an icon it stays on one line.</summary>
    public CaptionParts Bubble(SceneObject parent, Place place, string text, Sprite? icon = null)
    {
        var bubble = Shape(parent, place, Skin.Card(Palette.White)).SceneObject;
        Shape(bubble, Place.Bottom(32, 24, y: -11), Skin.Tail);

        var inside = Place.Inset(left: 14, bottom: 14, right: 14, top: 6);
        if (icon is not null)
        {
            return Price(bubble, inside, icon, text, TextLook.Heading) with { Root = bubble };
        }

        var spareIcon = Icon(bubble, Place.Left(36, 36, x: 10), null);
        spareIcon.SceneObject.SetActive(false);
        return new CaptionParts(bubble, Label(bubble, inside, text, TextLook.Paragraph), spareIcon);
    }

    private static SceneObject Surface(SceneObject parent, string name, Place place, Sprite sprite) =>
        parent.Box(name, place).Add(new Image { Sprite = sprite }).SceneObject;

    private ScrollView ScrollArea(SceneObject parent, Place place)
    {
        var well = Well(parent, place);
        var viewport = well.Box("Viewport", Place.Inset(bottom: 1, top: 4));
        viewport.Add<Mask>();

        var content = viewport.Box("Content", Place.TopBand(0));
        var track = well.Box("Track", new Place(Vector2.UnitX, Vector2.One, new(-8, 12), new(-1, -14)));
        var thumb = Shape(track, Place.Fill(), Skin.Track, Palette.Ink with { A = 0.35f });
        return well.Add(new ScrollView { Content = content.Rect, Thumb = thumb.Rect });
    }
}
