using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>Builds every widget of the interface in one look. Each builder takes the parent and the place first.</summary>
public sealed partial class Theme
{
    /// <summary>Canvas units to a metre on a sign in the world, where a unit then shows at about a pixel.</summary>
    public const float UnitsPerMetre = 40;

    private const float OutlineWidth = 0.125f;
    private const float SmallestTextShare = 0.5f;

    /// <summary>The room that every screen canvas offers at least: a 1280x720 or 540x960 window shows it at full size.</summary>
    public static Vector2 LeastRoom => new(540, 720);

    public static Color Muted => Color.FromHex(0x7C7486);

    public static Color Disabled => Color.FromHex(0xAEB3C2);

    /// <summary>The floor of a hollow in paper.</summary>
    public static Color Hollow => Color.FromHex(0xF3E3C3);

    /// <summary>The shaded edge of paper.</summary>
    public static Color Crease => Color.FromHex(0xE2C99C);

    public WidgetSkin Skin { get; } = new();

    /// <summary>Finds the pictures for sprite tags in texts, by name.</summary>
    public Func<string, Sprite?>? InlineSprites { get; set; }

    /// <summary>Called whenever the player operates a themed control, to make the click sound.</summary>
    public Action? ControlUsed { get; set; }

    /// <summary>Makes a canvas over the window; under another canvas, it makes a layer with its own order.</summary>
    public SceneObject Screen(SceneObject? parent, string name, int order = 0)
    {
        var screen = new SceneObject(name, parent, new UiRect());
        return AsScreen(screen, order);
    }

    /// <summary>Makes a rectangle, such as a template's root, a canvas over the window.</summary>
    public SceneObject AsScreen(SceneObject rectangle, int order = 0)
    {
        rectangle.Placed(Place.Fill());
        rectangle.Add(new Canvas { SortOrder = order, ReferenceSize = LeastRoom }).FitToScreen();
        return rectangle;
    }

    /// <summary>
    /// Makes a canvas in the world that faces the camera and shows through models, and fades under fixed controls.
    /// It is scaled down, so let effects scale its parent or its children.
    /// </summary>
    public SceneObject Sign(
        SceneObject parent,
        string name,
        Vector3 at,
        float width,
        float height,
        float unitsPerMetre = UnitsPerMetre
    )
    {
        var sign = parent.Box(name, Place.Size(width, height));
        sign.Transform.LocalPosition = at;
        sign.Transform.LocalScale = new Vector3(1 / unitsPerMetre);
        sign.Add(
            new Canvas
            {
                Space = CanvasSpace.World,
                FacesCamera = true,
                IgnoresDepth = true,
            }
        );
        sign.Add<SignClearance>();
        return sign;
    }

    /// <summary>Makes a canvas that lies on the ground, under whatever stands on it; lift it a little.</summary>
    public SceneObject GroundSign(SceneObject parent, string name, Vector3 at, float width, float height)
    {
        var sign = Sign(parent, name, at, width, height);
        sign.Transform.LocalEuler = new Vector3(90, 0, 0);

        var canvas = sign.Require<Canvas>();
        (canvas.FacesCamera, canvas.IgnoresDepth, canvas.SortOrder) = (false, false, -1);
        return sign;
    }

    /// <summary>Makes a text that shrinks if it has to, so that any font and any number fits.</summary>
    public Label Label(SceneObject parent, Place place, string text, TextLook look) =>
        parent
            .Box("Label", place)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = look.Size,
                    MinFontSize = look.Size * SmallestTextShare,
                    Color = look.Color,
                    Alignment = look.Alignment,
                    Wraps = look.Wraps,
                    OutlineWidth = look.IsOutlined ? OutlineWidth : 0,
                    OutlineColor = Palette.Ink,
                    Sprites = FindInlineSprite,
                }
            );

    /// <summary>Makes a picture that keeps its shape and lets clicks through.</summary>
    public Image Icon(SceneObject parent, Place place, Sprite? sprite) =>
        parent
            .Box("Icon", place)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    BlocksPointer = false,
                }
            );

    /// <summary>Makes a stretched piece of the skin, or a plain colour, that lets clicks through.</summary>
    public Image Shape(SceneObject parent, Place place, Sprite? sprite, Color? tint = null) =>
        parent
            .Box(sprite?.Name ?? "Shape", place)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Palette.White,
                    BlocksPointer = false,
                }
            );

    private Sprite? FindInlineSprite(string name) => InlineSprites?.Invoke(name);

    private void ReportUse() => ControlUsed?.Invoke();
}
