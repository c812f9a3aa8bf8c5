/*
 * Draws the icons for buttons, settings and signals as layered vector shapes. Each property hands
 * its drawing to Drawn, which caches the sprite under the calling property's name and returns it
 * at once; the drawing itself runs later, on another thread, so it should depend on nothing but
 * the pen. A helper that called Drawn on behalf of several properties would give them one shared
 * key and so one picture, which is why Arrow takes a pen instead. Later shapes cover earlier ones,
 * so the order of calls matters.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

// Buttons, settings and signals.
public sealed partial class IconLibrary
{
    /// <summary>
    /// Mirrored about x 50 and reaching from 7 to 92 in height, so it stays within the picture at
    /// each quarter turn. The four arrows and Upgrade all use it.
    /// </summary>
    private const string ArrowOutline = "M50 7 L91 52 H68 V92 H32 V52 H9 Z";

    /// <summary>
    /// The cache key is still "ArrowUp", as the compiler supplies the name of the property that
    /// calls Drawn, not that of the method passed in.
    /// </summary>
    public Sprite ArrowUp => Drawn(Arrow);

    public Sprite ArrowRight => Drawn(p => p.Turned(90, Arrow));

    public Sprite ArrowDown => Drawn(p => p.Turned(180, Arrow));

    public Sprite ArrowLeft => Drawn(p => p.Turned(270, Arrow));

    public Sprite Upgrade => Drawn(p => p.Shape(Green, ArrowOutline));

    public Sprite Close => Drawn(p => p.Band(White, 18, "M22 22 L78 78 M78 22 L22 78"));

    public Sprite Tick => Drawn(p => p.Band(Green, 18, "M16 54 L39 77 L84 25"));

    public Sprite Plus => Drawn(p => p.Band(White, 20, "M50 17 V83 M17 50 H83"));

    public Sprite Minus => Drawn(p => p.Band(White, 20, "M17 50 H83"));

    public Sprite Menu => Drawn(p => p.Band(White, 13, "M16 22 H84 M16 50 H84 M16 78 H84"));

    public Sprite Recall =>
        Drawn(p =>
        {
            p.Band(White, 14, "M36 32 H58 A26 26 0 0 1 58 84 H30");
            // The head comes second to cover the blunt start of the band; its tip is level with it
            // at y 32.
            p.Shape(White, "M40 8 V56 L7 32 Z");
        });

    public Sprite Gear =>
        Drawn(p =>
        {
            p.Radial(Steel, 8, [(-0.3f, 34), (-0.18f, 47), (0.18f, 47), (0.3f, 34)]);
            p.Circle(Iron, 50, 50, 15);
        });

    public Sprite Lock =>
        Drawn(p =>
        {
            // The legs end at 46, below the top of the body at 42, so the body drawn next hides
            // their ends.
            p.Band(Steel, 9, "M31 46 V31 A19 19 0 0 1 69 31 V46");
            p.Box(Gold, 15, 42, 70, 52, 10);
            p.Dot(Ink, 50, 63, 7);
            p.Line(Ink, 6, "M50 64 V78");
        });

    public Sprite Clock =>
        Drawn(p =>
        {
            p.Box(Steel, 40, 4, 20, 14);
            p.Circle(Blue, 50, 56, 40);
            p.Circle(White, 50, 56, 29);
            p.Line(Ink, 6, "M50 38 V56 L63 64");
        });

    /// <summary>Its fingertip is 39% from the left and 6% from the top.</summary>
    public Sprite Hand =>
        Drawn(p =>
        {
            // The fingertip is the arc around x 38. IconAtlas insets the picture by 7 of 128
            // pixels, which puts it at (7 + 0.38 × 114) / 128, about 39%. Moving this arc means
            // updating the summary.
            p.Shape(
                White,
                "M30 56 V12 A8 8 0 0 1 46 12 V38 A7 7 0 0 1 60 40 A7 7 0 0 1 73 44 A7 7 0 0 1 87 49 V66 Q87 76 79 84 H39 L13 60 A8 8 0 0 1 24 50 Z"
            );
            p.Line(Ink, 3, "M46 38 V50 M60 41 V52 M73 45 V54");
            p.Box(Blue, 36, 82, 46, 13);
        });

    public Sprite Sound =>
        Drawn(p =>
        {
            p.Shape(White, "M7 36 H25 L50 14 V86 L25 64 H7 Z");
            p.Band(Blue, 7, "M64 37 Q73 50 64 63 M78 24 Q98 50 78 76");
        });

    public Sprite Music =>
        Drawn(p =>
        {
            p.Shape(White, "M32 19 L88 7 V68 A16 14 0 1 1 78 55 V29 L42 37 V78 A16 14 0 1 1 32 65 Z");
        });

    public Sprite Vibration =>
        Drawn(p =>
        {
            p.Box(White, 29, 10, 42, 80, 8);
            p.Box(Blue, 36, 20, 28, 52, 2);
            p.Band(Yellow, 5, "M16 28 L8 39 L16 50 L8 61 L16 72 M84 28 L92 39 L84 50 L92 61 L84 72");
        });

    public Sprite Wifi =>
        Drawn(p =>
        {
            p.Band(White, 11, "M11 38 Q50 2 89 38 M28 57 Q50 37 72 57");
            p.Circle(Blue, 50, 77, 11);
        });

    public Sprite Display =>
        Drawn(p =>
        {
            p.Box(Steel, 30, 72, 40, 17);
            p.Box(White, 6, 12, 88, 64, 8);
            p.Box(Glass, 15, 21, 70, 46, 2);
            // The hills stand on the bottom edge of the glass, 21 + 46 = 67.
            p.Shape(Pine, "M20 67 L40 38 L53 55 L62 46 L80 67 Z");
        });

    public Sprite Zoom =>
        Drawn(p =>
        {
            p.Band(Bark, 13, "M64 64 L86 86");
            p.Circle(Steel, 41, 41, 35);
            p.Circle(Glass, 41, 41, 24);
            p.Line(White, 5, "M28 39 Q29 29 39 28");
        });

    public Sprite Pencil =>
        Drawn(p =>
            p.Turned(
                45,
                t =>
                {
                    // Drawn upright from -3 to 104, longer than the picture is high; it fits only
                    // because the 45 degree turn lays it along the diagonal.
                    t.Box(Pink, 37, -3, 26, 22, 7);
                    t.Box(Yellow, 37, 14, 26, 62, 0);
                    t.Shape(Paper, "M37 76 H63 L50 104 Z");
                    t.Mark(Ink, "M44 92 H56 L50 104 Z");
                }
            )
        );

    public Sprite Info =>
        Drawn(p =>
        {
            p.Circle(Blue, 50, 50, 44);
            p.Line(White, 13, "M50 48 V73");
            p.Dot(White, 50, 28, 8);
        });

    public Sprite Question =>
        Drawn(p =>
        {
            p.Band(White, 14, "M29 32 C29 4 73 6 72 32 C71 48 50 45 50 62");
            p.Circle(White, 50, 86, 9);
        });

    private static void Arrow(IconPen p) => p.Shape(White, ArrowOutline);
}
