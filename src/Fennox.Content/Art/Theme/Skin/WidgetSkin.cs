/*
 * Paints the sprites that the widgets are assembled from. Each member hands the shared sheet a
 * name, a tone, a size, a border and a painter, and the painter lays its pieces from back to
 * front, so a later box covers all but the rim of an earlier one. Raised pieces put ink at the
 * back, a darker lip inside it and a face that stops short of the bottom; sunken ones leave a
 * strip showing along the top instead. Whatever changes a drawing besides its tone goes into the
 * name, as Bead does with its rim.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>The widgets' art. White pieces are meant to be tinted; the others carry their own colours.</summary>
public sealed class WidgetSkin
{
    /// <summary>The height of the darker edge under a button or a card.</summary>
    public const float Lip = 6;

    /// <summary>How far a pressed button sinks.</summary>
    public const float Travel = 4;

    /// <summary>
    /// Painters shrink the box by this much and take the same 3 off the corner radius, as in 14 to
    /// 11 or 19 to 16, so that the ink keeps an even width round the corners.
    /// </summary>
    private const float Outline = 3;

    private readonly SkinSheet _sheet = new();

    /// <summary>A white rounded box.</summary>
    public Sprite Rounded =>
        _sheet.Get("Rounded", default, 32, 32, new(14), (brush, box) => brush.Box(box, 12, Palette.White));

    /// <summary>A white box with fully round ends, or a disc if it is square.</summary>
    public Sprite Capsule =>
        _sheet.Get("Capsule", default, 64, 64, new(32), (brush, box) => brush.Box(box, 31, Palette.White));

    /// <summary>A capsule drawn small, which keeps the ends of thin bars smooth.</summary>
    public Sprite Track =>
        _sheet.Get("Track", default, 32, 32, new(16), (brush, box) => brush.Box(box, 15, Palette.White));

    /// <summary>A white rounded frame, to mark what is selected.</summary>
    public Sprite Frame =>
        _sheet.Get("Frame", default, 40, 40, new(18), (brush, box) => brush.Frame(box, 16, 4, Palette.White));

    /// <summary>White rays to spin behind a reward.</summary>
    public Sprite Rays =>
        _sheet.Get("Rays", default, 160, 160, default, (brush, box) => brush.Spokes(box, 12));

    public Sprite Cross =>
        _sheet.Get(
            "Cross",
            default,
            32,
            32,
            default,
            (brush, _) =>
            {
                // The same strokes are drawn twice, wide in ink and then narrow in white, which
                // leaves (12 - 6.5) / 2 = 2.75 of ink on each side.
                const string Strokes = "M8 8L24 24M24 8L8 24";
                brush.Line(Strokes, 12, Palette.Ink);
                brush.Line(Strokes, 6.5f, Palette.White);
            }
        );

    /// <summary>An arrowhead that points down.</summary>
    public Sprite Chevron =>
        _sheet.Get(
            "Chevron",
            default,
            32,
            32,
            default,
            (brush, _) => brush.Line("M7 12L16 21L25 12", 5, Palette.Ink)
        );

    /// <summary>A hollow in a card, for lists and pictures to sit in.</summary>
    public Sprite Well =>
        _sheet.Get(
            "Well",
            default,
            40,
            44,
            new(18, 20, 18, 18),
            (brush, box) =>
            {
                // The second box starts 3 lower, so a strip of the darker colour stays along the
                // top and reads as the shadow of the card's edge.
                brush.Box(box, 14, Theme.Crease);
                brush.Box(box with { Top = box.Top + 3 }, 14, Theme.Hollow);
            }
        );

    public Sprite Field =>
        _sheet.Get(
            "Field",
            default,
            40,
            44,
            new(18, 20, 18, 18),
            (brush, box) =>
            {
                var inner = Inset(box, Outline);
                brush.Box(box, 14, Palette.Ink);
                // Steel shows only in the 3 units above the white box, which makes the line look
                // sunken inside its ink edge.
                brush.Box(inner, 11, Palette.Steel);
                brush.Box(inner with { Top = inner.Top + 3 }, 11, Palette.White);
            }
        );

    /// <summary>The point of a speech bubble; its top covers the bubble's own edge.</summary>
    public Sprite Tail =>
        _sheet.Get(
            "Tail",
            default,
            32,
            24,
            default,
            (brush, _) =>
            {
                // The ink starts at 8 but the white at 0, so the upper part opens into the bubble
                // with no line across it. The lip is the white triangle moved down by 5.5, and
                // shows below it as a shaded edge.
                brush.Shape("M3 8L16 21L29 8Z", Palette.Ink);
                brush.Line("M4 9L16 21L28 9", Outline, Palette.Ink);
                brush.Shape("M3 5.5L16 18.5L29 5.5Z", LipOf(Palette.White));
                brush.Shape("M3 0L16 13L29 0Z", Palette.White);
            }
        );

    public Sprite Knob =>
        _sheet.Get(
            "Knob",
            default,
            44,
            44,
            default,
            (brush, box) =>
            {
                var inner = Inset(box, Outline);
                brush.Box(box, 21, Palette.Ink);
                brush.Box(inner, 18, LipOf(Palette.White));
                // The face is 1 narrower on each side, with a radius 1 smaller, and ends 4 early,
                // so the lip shows mainly as a crescent underneath.
                brush.Box(
                    new SKRect(inner.Left + 1, inner.Top, inner.Right - 1, inner.Bottom - 4),
                    17,
                    Palette.White
                );
            }
        );

    public Sprite StickRing =>
        _sheet.Get(
            "StickRing",
            default,
            132,
            132,
            default,
            (brush, box) =>
            {
                // Half the width as the radius turns the square box into a disc; the frame takes
                // the same radius to follow its rim.
                brush.Box(box, box.Width / 2, Palette.Ink with { A = 0.22f });
                brush.Frame(box, box.Width / 2, 4, Palette.White with { A = 0.85f });
            }
        );

    /// <summary>An outlined sheet with a lip and a shadow.</summary>
    public Sprite Card(Color tone) =>
        _sheet.Get(
            "Card",
            tone,
            48,
            56,
            new(22, 22, 22, 30),
            (brush, box) =>
            {
                // The bottom 3 units are kept for the shadow. Counting up from the bottom of the
                // box, the shadow begins at 0, the ink at 3, the lip at 6 and the face at 11.
                var sheet = box with { Bottom = box.Bottom - 3 };
                var inner = Inset(sheet, Outline);
                // The shadow starts 8 below the top so that it stays behind the sheet there and
                // comes out only at the lower end.
                brush.Box(box with { Top = box.Top + 8 }, 19, Palette.Ink with { A = 0.22f });
                brush.Box(sheet, 19, Palette.Ink);
                brush.Box(inner, 16, LipOf(tone));
                brush.Box(inner with { Bottom = inner.Bottom - (Lip - 1) }, 16, tone);
            }
        );

    /// <summary>A softer card without ink, for the rows and cells inside a panel.</summary>
    public Sprite Tile(Color tone) =>
        _sheet.Get(
            "Tile",
            tone,
            40,
            44,
            new(17, 17, 17, 21),
            (brush, box) =>
            {
                var inner = Inset(box, 2);
                // White takes the shaded colour of paper for its edge rather than a darker white.
                // The edge is 2 wide at the sides and 2 + 3 = 5 at the bottom.
                brush.Box(box, 14, tone == Palette.White ? Theme.Crease : tone.Darker(0.28f));
                brush.Box(inner with { Bottom = inner.Bottom - 3 }, 12, tone);
            }
        );

    /// <summary>The glossy inside of a bar.</summary>
    public Sprite Fill(Color tone) =>
        _sheet.Get(
            "Fill",
            tone,
            32,
            28,
            new(14),
            (brush, box) =>
            {
                brush.Box(box, 13, tone.Darker(0.14f));
                brush.Box(box with { Bottom = box.Bottom - 4 }, 12, tone.Lighter(0.12f), tone);
                // The gloss runs from 3 to 8 below the top, so it is 5 high, and a radius of 2.5
                // rounds its ends fully.
                brush.Box(
                    new SKRect(box.Left + 7, box.Top + 3, box.Right - 7, box.Top + 8),
                    2.5f,
                    tone.Lighter(0.45f)
                );
            }
        );

    /// <summary>An outlined ball that stretches into a lozenge, for knobs, dots and tags.</summary>
    public Sprite Bead(Color tone, Color? rim = null) =>
        _sheet.Get(
            $"Bead {rim}",
            tone,
            40,
            40,
            new(20),
            (brush, box) =>
            {
                var inner = Inset(box, Outline);
                // The rim is no part of the tone, so it is written into the sprite's name to keep
                // beads of one tone but different rims apart.
                brush.Box(box, 19, rim ?? Palette.Ink);
                brush.Box(inner, 16, LipOf(tone));
                brush.Box(
                    new SKRect(inner.Left + 0.5f, inner.Top, inner.Right - 0.5f, inner.Bottom - 4),
                    15,
                    tone
                );
            }
        );

    /// <summary>A banner with folded ends, which stretches only in width.</summary>
    public Sprite Ribbon(Color tone) =>
        _sheet.Get(
            "Ribbon",
            tone,
            124,
            76,
            new(58, 0, 58, 0),
            (brush, _) =>
            {
                // Both tails are one path, mirrored about x = 62. They reach 9 below the slab,
                // which is painted last to hide their inner ends; the dark triangles between them
                // are the folds.
                const string Ends = "M40 20H4L15 46L4 72H46V50ZM84 20H120L109 46L120 72H78V50Z";
                brush.Shape(Ends, tone.Darker(0.25f));
                brush.Shape("M28 58L46 72V58ZM96 58L78 72V58Z", tone.Darker(0.6f));
                brush.Line(Ends, Outline, Palette.Ink);
                PaintSlab(brush, new SKRect(26, 1, 98, 63), tone, Lip);
            }
        );

    /// <summary>
    /// All the faces have the same size and border, so one can replace another without moving the
    /// layout. The pressed one needs a name of its own because its shape differs as well as its
    /// tone. The disabled one ignores the tone.
    /// </summary>
    public ButtonFaces Button(Color tone) =>
        new(
            Slab("Button", tone, 0),
            Slab("Button", tone.Lighter(0.14f), 0),
            Slab("Pressed", tone.Darker(0.06f), Travel),
            Slab("Button", Theme.Disabled, 0)
        );

    /// <summary>
    /// A negative inflation moves each side inwards, so the width and the height both shrink by
    /// twice the amount.
    /// </summary>
    private static SKRect Inset(SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    /// <summary>
    /// Paper gets its own crease colour, the one that hollows and white tiles use too; other tones
    /// are simply darkened.
    /// </summary>
    private static Color LipOf(Color tone) => tone == Palette.Paper ? Theme.Crease : tone.Darker(0.22f);

    /// <summary>
    /// Paints the raised body that buttons and ribbons share. The lip is the height of the dark
    /// strip left under the face, and the box has to be taller than the lip and both outlines
    /// together.
    /// </summary>
    private static void PaintSlab(SkinSheet.Brush brush, SKRect box, Color tone, float lip)
    {
        var inner = Inset(box, Outline);
        var top = inner with { Bottom = inner.Bottom - lip };
        brush.Box(box, 16, Palette.Ink);
        brush.Box(inner, 13, tone.Darker(0.32f));
        brush.Box(top, 13, tone.Lighter(0.45f), tone);
        // Starting 2.5 lower leaves the paler first coat as a bright line along the top edge.
        brush.Box(top with { Top = top.Top + 2.5f }, 13, tone.Lighter(0.16f), tone);
        // The glint lies 9 to 18 from the left of the box, within the border of 20 that Slab sets,
        // so it keeps its shape when a button is stretched.
        brush.Box(
            SKRect.Create(top.Left + 6, top.Top + 5.5f, 9, 4.5f),
            2.25f,
            Palette.White with
            {
                A = 0.65f,
            }
        );
    }

    /// <summary>
    /// Sinking lowers the top and thins the lip by the same amount, so the face moves without
    /// changing height. With a height of H, a raised face has H - 6 - 6 and a pressed one (H - 4) -
    /// 6 - 2, both H - 12. The bottom edge stays put. A sunk value above Lip would make the lip
    /// negative.
    /// </summary>
    private Sprite Slab(string name, Color tone, float sunk) =>
        _sheet.Get(
            name,
            tone,
            48,
            64,
            new(20, 19, 20, 21),
            (brush, box) => PaintSlab(brush, box with { Top = box.Top + sunk }, tone, Lip - sunk)
        );
}
