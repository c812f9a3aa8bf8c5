/*
 * Draws icons for the menus: places, clothing, hair and a few symbols. Each is built back to front
 * by a drawing passed to Drawn, which runs it when the texture is first shown and keeps the sprite
 * under the property's name. Coordinates are absolute, so parts that must meet, such as walls and
 * ground or cloth and pole, repeat the same numbers and have to be moved together.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

// The menus' own icons.
public sealed partial class IconLibrary
{
    public Sprite Checklist =>
        Drawn(p =>
        {
            p.Box(Timber, 13, 11, 74, 84, 9);
            p.Box(White, 22, 21, 56, 65, 3);
            p.Box(Steel, 35, 5, 30, 18, 6);
            // The three ticks are 17 apart, as are the text lines below at 40, 57 and 74; shift
            // both to keep the rows level.
            p.Line(Pine, 5, "M29 39 L34 44 L42 34 M29 56 L34 61 L42 51 M29 73 L34 78 L42 68");
            p.Line(Iron, 5, "M51 40 H70 M51 57 H70 M51 74 H70");
        });

    public Sprite Book =>
        Drawn(p =>
        {
            // The pages come first so that the cover hides all but their lower edge.
            p.Box(Paper, 14, 66, 70, 28, 10);
            p.Shape(Violet, "M14 82 V18 Q14 6 26 6 H86 V76 H26 Q16 76 14 82 Z");
            p.Line(Violet.Darker(0.35f), 3, "M28 9 V73");
            p.Shape(Leaf, "M42 58 Q36 24 74 22 Q76 60 42 58 Z");
            p.Line(Ink, 3, "M39 62 L60 38");
        });

    public Sprite Map =>
        Drawn(p =>
        {
            p.Shape(Grass, "M6 28 L35 18 L65 28 L94 18 V82 L65 92 L35 82 L6 92 Z");
            p.Shape(Sand, "M35 18 L65 28 V92 L35 82 Z");
            p.Line(White, 4, "M15 76 L22 71 M30 68 L38 68 M46 70 L53 68");
            p.Shape(Red, "M64 64 C32 30 48 6 64 6 C80 6 96 30 64 64 Z");
            p.Circle(White, 64, 26, 7);
        });

    public Sprite Home =>
        Drawn(p =>
        {
            p.Shape(Paper, "M19 46 L50 20 L81 46 V91 H19 Z");
            p.Band(Red, 11, "M11 49 L50 14 L89 49");
            p.Box(Bark, 39, 58, 22, 33, 3);
        });

    public Sprite City =>
        Drawn(p =>
        {
            p.Box(Orange, 5, 42, 32, 50, 3);
            p.Box(Teal, 63, 30, 32, 62, 3);
            // The middle tower comes after its neighbours and overlaps each by 7. All three stand
            // on y 92, as 42 + 50, 30 + 62 and 8 + 84 show, and so does the door.
            p.Box(Blue, 30, 8, 40, 84, 3);
            p.Line(
                Paper,
                7,
                "M42 22 v4 M58 22 v4 M42 40 v4 M58 40 v4 M42 58 v4 M58 58 v4 M18 56 v4 M18 74 v4 M82 45 v4 M82 63 v4"
            );
            p.Box(Yellow, 43, 75, 14, 17, 2);
        });

    public Sprite Hair =>
        Drawn(p =>
        {
            p.Circle(Skin, 50, 60, 33);
            p.Shape(Bark, "M16 62 Q2 24 30 16 Q50 0 80 10 L76 18 Q98 30 84 62 L74 42 Q48 52 28 41 Z");
            p.Line(Ink, 6, "M38 63 v4 M62 63 v4");
        });

    public Sprite Beard =>
        Drawn(p =>
        {
            p.Shape(Bark, "M10 14 Q18 40 32 38 H68 Q82 40 90 14 Q98 74 50 94 Q2 74 10 14 Z");
            p.Circle(Skin, 50, 54, 11);
            p.Shape(Timber, "M50 32 Q32 22 20 52 Q40 58 50 45 Q60 58 80 52 Q68 22 50 32 Z");
        });

    /// <summary>
    /// Shares its drawing with the hats of Worker and the foreman, so a change to HardHat shows in
    /// all of them.
    /// </summary>
    public Sprite Hat => Drawn(HardHat);

    public Sprite Shirt =>
        Drawn(p => p.Shape(Red, "M34 12 Q50 28 66 12 L95 30 L84 51 L74 46 V90 H26 V46 L16 51 L5 30 Z"));

    public Sprite Pants =>
        Drawn(p =>
        {
            p.Shape(Blue, "M24 16 H76 L85 93 H57 L50 46 L43 93 H15 Z");
            // The belt spans y 8 to 21 and so covers the top edge of the trousers at 16.
            p.Box(Bark, 22, 8, 56, 13, 3);
            p.Box(Yellow, 43, 8, 14, 13, 2);
        });

    public Sprite Shoes =>
        Drawn(p =>
        {
            p.Shape(Teal, "M8 28 Q26 40 40 22 Q58 48 80 50 Q94 54 94 68 H8 Z");
            p.Box(White, 5, 66, 91, 14, 6);
            p.Line(White, 4, "M40 44 L47 37 M51 53 L57 46");
        });

    public Sprite Wheel =>
        Drawn(p =>
        {
            p.Radial(Iron, 12, [(-0.3f, 41), (-0.25f, 47), (0.25f, 47), (0.3f, 41)]);
            p.Circle(Yellow, 50, 50, 24);
            p.Circle(Steel, 50, 50, 8);
        });

    public Sprite Flag =>
        Drawn(p =>
        {
            p.Shape(Red, "M22 16 Q40 4 56 16 T92 14 V56 Q72 70 56 58 T22 58 Z");
            // Drawn after the cloth, the pole covers its straight edge at x 22.
            p.Band(Steel, 6, "M19 12 V91");
            p.Circle(Gold, 19, 11, 7);
        });

    /// <summary>
    /// The arc ends at 40.1, not 40, because an SVG arc whose ends coincide is left out. The tiny
    /// gap, closed by Z, gives a full circle of radius 25 around (40, 60). Female uses the same
    /// device.
    /// </summary>
    public Sprite Male =>
        Drawn(p => p.Band(Blue, 9, "M40 35 A25 25 0 1 0 40.1 35 Z M59 41 L86 14 M62 13 H87 V38"));

    public Sprite Female =>
        Drawn(p => p.Band(Pink, 9, "M50 10 A25 25 0 1 0 50.1 10 Z M50 61 V90 M34 77 H66"));
}
