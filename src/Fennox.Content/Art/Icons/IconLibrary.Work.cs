/*
 * Draws the icons for tools, vehicles, workers and raw materials. Each property passes a drawing
 * to Drawn, which caches the sprite by property name and paints it later. Tyre and HardHat are
 * drawn at full size about the middle of the picture, and other icons shrink and move them into
 * position; HardHat also serves the Hat icon and the foreman's portraits. Order matters, as later
 * shapes hide the joints of earlier ones.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

// Tools, workers and what they work on.
public sealed partial class IconLibrary
{
    public Sprite Saw =>
        Drawn(p =>
        {
            p.Star(Steel, 12, 36, 48, 0.9f);
            p.Dot(Steel.Darker(0.18f), 50, 50, 25);
            p.Circle(Orange, 50, 50, 15);
            p.Dot(Ink, 50, 50, 5);
        });

    public Sprite Drill =>
        Drawn(p =>
            p.Turned(
                45,
                t =>
                {
                    t.Box(Iron, 37, 80, 26, 18);
                    // The point lies at y -8, above the picture, and comes inside only through the
                    // 45 degree turn, which gives the long bit the diagonal.
                    t.Shape(Steel, "M50 -8 L78 68 H22 Z");
                    t.Line(Ink, 3.5f, "M44 10 L60 21 M37 28 L68 43 M30 47 L76 64");
                    // The collar comes last to cover both the wide end of the bit at 68 and the
                    // top of the shank at 80.
                    t.Box(Orange, 18, 66, 64, 18, 6);
                }
            )
        );

    public Sprite Vacuum =>
        Drawn(p =>
        {
            p.Band(Iron, 15, "M38 42 Q14 42 14 66 V85");
            p.Shape(Teal, "M30 30 Q50 30 62 9 V75 Q50 54 30 54 Z");
            p.Box(Paper, 58, 6, 12, 72, 6);
            p.Band(White, 4, "M81 25 L93 19 M81 42 H94 M81 59 L93 65");
        });

    public Sprite Tractor =>
        Drawn(p =>
        {
            p.Box(Iron, 71, 20, 8, 26, 2);
            p.Shape(Red, "M16 16 H52 L58 42 H87 Q94 42 94 50 V70 H16 Z");
            p.Shape(Glass, "M24 23 H46 L50 42 H24 Z");
            p.Box(Paper, 10, 9, 48, 9);
            // Tyre has a radius of 46, so its foot is at y + 46 × scale: 67 + 25.8 here and 76 +
            // 17 for the small wheel, both about 93. Change a scale and y must follow to keep the
            // tractor level.
            p.Place(Tyre, 30, 67, 0.56f);
            p.Place(Tyre, 78, 76, 0.37f);
        });

    public Sprite Truck =>
        Drawn(p =>
        {
            p.Box(Plank, 6, 26, 52, 14, 2);
            p.Box(Plank, 6, 40, 52, 14, 2);
            p.Shape(Blue, "M4 54 H60 V22 H80 L96 48 V74 H4 Z");
            p.Shape(Glass, "M67 30 H77 L87 47 H67 Z");
            p.Place(Tyre, 25, 74, 0.3f);
            p.Place(Tyre, 76, 74, 0.3f);
        });

    public Sprite Converter =>
        Drawn(p =>
        {
            // The blade reaches from about y 3 to 57; the housing drawn over it from y 30 hides
            // its lower half, so that it seems to rise out of a slot.
            p.Place(s => s.Star(Steel, 10, 36, 48, 0.9f), 50, 30, 0.56f);
            p.Box(Plank, 70, 56, 24, 12, 2);
            p.Circle(Bark, 15, 59, 9);
            p.Box(Orange, 26, 30, 48, 42, 7);
            p.Box(Paper, 36, 42, 28, 14, 3);
            p.Box(Blue, 4, 68, 92, 20, 10);
            p.Line(White, 8, "M17 78 h.1 M39 78 h.1 M61 78 h.1 M83 78 h.1");
        });

    public Sprite Boot =>
        Drawn(p =>
        {
            p.Band(White, 4, "M6 34 H18 M4 50 H16 M8 66 H18");
            p.Shape(Orange, "M29 16 H62 V46 Q94 52 94 76 H27 Z");
            p.Box(Paper, 25, 9, 41, 14, 6);
            p.Box(Iron, 24, 74, 72, 13, 5);
            p.Line(Paper, 4, "M52 36 H60 M54 48 L62 46 M65 58 L70 51");
        });

    public Sprite Backpack =>
        Drawn(p =>
        {
            p.Band(Bark, 5, "M38 18 Q38 7 50 7 Q62 7 62 18");
            p.Box(Bark, 7, 52, 86, 32, 8);
            p.Box(Timber, 18, 16, 64, 78, 18);
            p.Shape(Orange, "M18 42 V34 Q18 16 36 16 H64 Q82 16 82 34 V42 Q50 58 18 42 Z");
            p.Box(Plank, 31, 64, 38, 22, 6);
            p.Box(Yellow, 43, 42, 14, 14, 3);
        });

    public Sprite Worker =>
        Drawn(p =>
        {
            p.Shape(Blue, "M14 95 Q14 70 50 70 Q86 70 86 95 Z");
            p.Circle(Skin, 50, 50, 27);
            p.Line(Ink, 6, "M40 52 V55 M60 52 V55");
            p.Line(Ink, 3, "M43 65 Q50 70 57 65");
            // At this scale the brim lies at about y 33 to 44, over the top of the head but clear
            // of the eyes at 52.
            p.Place(HardHat, 50, 25, 0.74f);
        });

    public Sprite Bolt => Drawn(p => p.Shape(Yellow, "M60 4 L16 57 H44 L36 96 L84 39 H55 Z"));

    public Sprite Hammer =>
        Drawn(p =>
            p.Turned(
                38,
                t =>
                {
                    t.Box(Timber, 42, 26, 16, 74, 6);
                    // The head covers the end of the handle, which starts at 26 within it.
                    t.Box(Steel, 20, 8, 60, 28, 6);
                }
            )
        );

    public Sprite Tree =>
        Drawn(p =>
        {
            p.Box(Bark, 41, 74, 18, 21, 3);
            p.Shape(Pine, "M50 28 L90 78 H10 Z");
            // The lighter tier ends at y 50, below the lower tier's tip at 28, and hides that tip.
            p.Shape(Pine.Lighter(0.15f), "M50 4 L79 50 H21 Z");
        });

    public Sprite Log =>
        Drawn(p =>
            p.Turned(
                -24,
                t =>
                {
                    t.Shape(Bark, "M22 28 H80 A15 22 0 0 1 80 72 H22 Z");
                    t.Line(Bark.Darker(0.4f), 3, "M48 41 H76 M56 58 H82");
                    // The cut end is a nearly closed ellipse around (22, 50), ending at 22.1 so
                    // that the arc is drawn at all. It covers the straight left edge of the bark,
                    // as do the rings inside it in their turn.
                    t.Shape(Plank, "M22 28 A17 22 0 1 0 22.1 28 Z");
                    t.Line(Timber, 3, "M22 40 A7 10 0 1 0 22.1 40 Z");
                }
            )
        );

    private static void Tyre(IconPen p)
    {
        p.Circle(Rubber, 50, 50, 46);
        p.Circle(Yellow, 50, 50, 25);
        p.Dot(Ink, 50, 50, 8);
    }

    /// <summary>
    /// The brim comes last to cover the foot of the dome, which ends at 64 within the brim's 61 to
    /// 75.
    /// </summary>
    private static void HardHat(IconPen p)
    {
        p.Shape(Yellow, "M13 64 Q13 26 50 26 Q87 26 87 64 Z");
        p.Box(Gold, 41, 20, 18, 34, 5);
        p.Box(Yellow, 4, 61, 92, 14, 7);
    }
}
