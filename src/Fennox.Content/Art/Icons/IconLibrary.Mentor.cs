/*
 * Draws the foreman's portraits in three poses over one shared body. Each pose calls Foreman
 * first, because that sets the pen's outline width for everything after it and paints the torso
 * that the raised arms and hands must overlap. The flag passed to it chooses the face and whether
 * it draws a lowered arm.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

// The foreman who explains the game, from the waist up.
public sealed partial class IconLibrary
{
    /// <summary>
    /// Larger than an atlas cell, so each portrait gets a texture of its own instead of a place on
    /// the shared page.
    /// </summary>
    private const int PortraitSize = 384;
    private const float PortraitOutline = 1.2f;

    public Sprite MentorWaving =>
        Drawn(
            p =>
            {
                Foreman(p, isLaughing: false);
                p.Band(Red, 11, "M74 78 L87 68 L87 54");
                p.Band(Skin, 3.4f, "M82 44 L80 35 M86 43 L85.5 32 M90 43 L91 33 M93 46 L96 38 M82 49 L76 45");
                p.Dot(Skin, 87.5f, 46.5f, 6.6f);
            },
            PortraitSize
        );

    public Sprite MentorPointing =>
        Drawn(
            p =>
            {
                Foreman(p, isLaughing: false);
                p.Band(Red, 11, "M74 78 L85 82 L87 68");
                p.Band(Skin, 4, "M83.5 57 L84 43");
                p.Circle(Skin, 88, 60, 7.5f);
                p.Line(Ink, 1, "M87 53 V58 M91 54 V59 M81 61 H88");
            },
            PortraitSize
        );

    public Sprite MentorCheering =>
        Drawn(
            p =>
            {
                Foreman(p, isLaughing: true);
                p.Band(Red, 11, "M74 78 L87 70 L89 56 M26 78 L13 70 L11 56");
                p.Circle(Skin, 89, 48, 7.5f);
                p.Circle(Skin, 11, 48, 7.5f);
                p.Place(GoldStar, 88, 22, 0.16f, 15);
                p.Place(GoldStar, 11, 26, 0.12f, -15);
            },
            PortraitSize
        );

    private static void Foreman(IconPen p, bool isLaughing)
    {
        p.OutlineWidth = PortraitOutline;
        // Waving and pointing raise one arm, so the other hangs here, behind the torso. The
        // cheering pose draws both arms itself and would otherwise have three.
        if (!isLaughing)
        {
            p.Band(Red, 11, "M27 77 L18 88 L19 100");
        }

        p.Shape(Red, "M24 102 V80 Q24 66 50 65 Q76 66 76 80 V102 Z");
        p.Line(Red.Darker(0.35f), 2.5f, "M26 80 H74 M26 91 H74");
        p.Shape(Navy, "M31 68 L37 66 L39 86 H61 L63 66 L69 68 V102 H31 Z");
        p.Circle(Yellow, 36, 89, 2.4f);
        p.Circle(Yellow, 64, 89, 2.4f);
        p.Circle(Skin, 27, 43, 5);
        p.Circle(Skin, 73, 43, 5);
        p.Box(Skin, 28, 20, 44, 46, 16);
        p.Shape(Kerb, "M28 42 Q31 53 39 52 H61 Q69 53 72 42 Q78 70 50 80 Q22 70 28 42 Z");
        p.Shape(
            Brick,
            isLaughing ? "M41 56 H59 Q58 69 50 69 Q42 69 41 56 Z" : "M43 57 H57 Q56 65 50 65 Q44 65 43 57 Z"
        );
        p.Shape(White, "M50 50 Q40 46 34 57 Q44 61 50 55 Q56 61 66 57 Q60 46 50 50 Z");
        p.Circle(Skin.Darker(0.06f), 50, 47, 4.5f);
        // Laughing eyes are thin arcs; otherwise each is a short stroke, 2.5 long and 4 wide.
        p.Line(
            Ink,
            isLaughing ? 2f : 4f,
            isLaughing ? "M37 42 Q40 37 44 42 M56 42 Q60 37 63 42" : "M40.5 39.5 v2.5 M59.5 39.5 v2.5"
        );
        p.Line(White, 3, "M36 35.5 L44 35 M56 35 L64 35.5");
        // The hat goes on last to cover the top of the head, which starts at y 20; its brim lands
        // at about 24 to 32.
        p.Place(HardHat, 50, 18, 0.56f);
    }
}
