/*
 * Draws the icons for currencies, prizes and the shop. Banknote, Jewel and GoldStar are whole
 * pictures in themselves, which piles, bags, coins and tickets place again at other sizes and
 * angles, so a change to one spreads to each icon that uses it; GoldStar also appears in the
 * cheering portrait. The properties pass their drawings to Drawn, which caches one sprite per
 * property name. Shapes are painted back to front.
 */
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

// Currencies, prizes and the shop.
public sealed partial class IconLibrary
{
    public Sprite Money => Drawn(p => p.Turned(-14, Banknote));

    public Sprite MoneyPile =>
        Drawn(p =>
        {
            // Each note is higher than the one before and drawn over it, so the pile reads from
            // bottom to top.
            p.Place(Banknote, 46, 70, 0.85f, 6);
            p.Place(Banknote, 54, 52, 0.85f, -6);
            p.Place(Banknote, 48, 33, 0.85f, -16);
        });

    public Sprite MoneyBag =>
        Drawn(p =>
        {
            p.Shape(
                Timber,
                "M38 30 L29 8 Q40 13 50 7 Q60 13 71 8 L62 30 Q92 52 88 78 Q86 94 50 94 Q14 94 12 78 Q8 52 38 30 Z"
            );
            p.Box(Red, 34, 26, 32, 9);
            p.Place(Banknote, 50, 65, 0.52f, -10);
        });

    public Sprite Coin =>
        Drawn(p =>
        {
            p.Circle(Gold, 50, 50, 44);
            p.Dot(Gold.Darker(0.15f), 50, 50, 33);
            p.Place(GoldStar, 50, 50, 0.58f);
        });

    public Sprite Gem => Drawn(Jewel);

    public Sprite GemPile =>
        Drawn(p =>
        {
            p.Place(Jewel, 28, 42, 0.55f, -22);
            p.Place(Jewel, 72, 42, 0.55f, 22);
            // The large gem comes last to stand in front of the two that lean outwards, which
            // mirror each other about x 50.
            p.Place(Jewel, 50, 62, 0.76f);
        });

    public Sprite Star => Drawn(GoldStar);

    public Sprite Xp =>
        Drawn(p =>
        {
            p.Star(Blue, 8, 38, 47);
            p.Band(White, 9, "M33 50 L50 34 L67 50 M33 69 L50 53 L67 69");
        });

    public Sprite Crown =>
        Drawn(p =>
        {
            p.Shape(Gold, "M16 76 L9 32 L32 50 L50 20 L68 50 L91 32 L84 76 Z");
            p.Box(Yellow, 13, 72, 74, 14);
            p.Circle(Red, 50, 57, 7);
            p.Circle(Yellow, 50, 18, 7);
            p.Circle(Yellow, 10, 30, 6);
            p.Circle(Yellow, 90, 30, 6);
        });

    public Sprite Trophy =>
        Drawn(p =>
        {
            // The handles begin at x 28 and 72, inside the cup's sides at 25 and 75, so the cup
            // drawn later hides their ends.
            p.Band(Gold, 5, "M28 20 H11 Q10 46 34 48 M72 20 H89 Q90 46 66 48");
            p.Box(Gold, 43, 56, 14, 24, 0);
            p.Shape(Yellow, "M25 8 H75 V34 Q75 62 50 63 Q25 62 25 34 Z");
            p.Box(Bark, 27, 77, 46, 16);
            p.Line(White, 5, "M35 18 V34");
        });

    public Sprite Ticket =>
        Drawn(p =>
            p.Place(
                t =>
                {
                    // Each notch is a half circle: its ends are 18 apart, twice the radius of 9.
                    // The final 0 of the arc flags bends it into the ticket; a 1 would make it
                    // bulge outwards.
                    t.Shape(Orange, "M4 24 H96 V41 A9 9 0 0 0 96 59 V76 H4 V59 A9 9 0 0 0 4 41 Z");
                    t.Line(Paper, 3, "M72 31 V37 M72 47 V53 M72 63 V69");
                    t.Place(GoldStar, 42, 50, 0.42f);
                },
                50,
                50,
                0.92f,
                -18
            )
        );

    public Sprite Gift =>
        Drawn(p =>
        {
            p.Shape(Yellow, "M50 30 C30 -6 8 22 34 30 Z M50 30 C70 -6 92 22 66 30 Z");
            p.Box(Red, 16, 44, 68, 48);
            p.Box(Red.Lighter(0.15f), 9, 29, 82, 20);
            p.Box(Yellow, 41, 29, 18, 63, 1);
        });

    public Sprite Chest =>
        Drawn(p =>
        {
            p.Shape(Timber, "M8 48 V38 Q8 15 30 15 H70 Q92 15 92 38 V48 Z");
            p.Box(Bark, 8, 48, 84, 38);
            // The straps run from 15 to 86, from the top of the lid to the bottom of the box (48 +
            // 38), and so must follow if either changes.
            p.Box(Gold, 20, 15, 11, 71, 2);
            p.Box(Gold, 69, 15, 11, 71, 2);
            p.Box(Yellow, 40, 38, 20, 24, 6);
            p.Line(Ink, 4, "M50 47 V54");
        });

    public Sprite Shop =>
        Drawn(p =>
        {
            p.Box(Paper, 15, 40, 70, 50);
            p.Box(Blue, 24, 58, 20, 32, 2);
            p.Box(Glass, 53, 58, 23, 18, 2);
            p.Shape(
                Red,
                "M17 12 H83 L95 40 A11 10 0 0 1 72 40 A11 10 0 0 1 50 40 A11 10 0 0 1 28 40 A11 10 0 0 1 5 40 Z"
            );
            // Repeats the corners and arcs of two of the awning's four scallops, so the white
            // stripes line up with the red shape only while both paths agree.
            p.Shape(White, "M34 12 H50 V40 A11 10 0 0 1 28 40 Z M66 12 H83 L95 40 A11 10 0 0 1 72 40 Z");
        });

    public Sprite Video =>
        Drawn(p =>
        {
            p.Box(White, 7, 18, 86, 66, 12);
            p.Mark(
                Ink,
                "M8 33 H92 V36 H8 Z M22 19 H32 L26 34 H16 Z M46 19 H56 L50 34 H40 Z M70 19 H80 L74 34 H64 Z"
            );
            p.Shape(Blue, "M39 44 L67 60 L39 76 Z");
        });

    public Sprite NoAds =>
        Drawn(p =>
        {
            p.Circle(White, 50, 50, 42);
            p.Box(Blue, 25, 32, 50, 36, 7);
            p.Mark(White, "M43 40 L61 50 L43 60 Z");
            // The ring is an almost complete arc, with its end moved 0.1 aside so that it is not
            // dropped as empty.
            p.Band(Red, 8, "M50 10 A40 40 0 1 0 50.1 10 Z M22 22 L78 78");
        });

    private static void Banknote(IconPen p)
    {
        // The prefix is needed because a bare Money here would mean this class's sprite property,
        // not the colour. The same goes for Gem in Jewel.
        p.Box(Palette.Money, 7, 24, 86, 52, 7);
        p.Line(Palette.Money.Darker(0.3f), 3, "M24 33 H76 L84 41 V59 L76 67 H24 L16 59 V41 Z");
        p.Dot(Paper, 50, 50, 12);
        p.Dot(Paper, 27, 50, 3);
        p.Dot(Paper, 73, 50, 3);
    }

    private static void Jewel(IconPen p)
    {
        const string Outline = "M26 14 H74 L95 40 L50 92 L5 40 Z";
        p.Mark(Palette.Gem, Outline);
        p.Mark(Palette.Gem.Lighter(0.6f), "M26 14 L32 40 H5 Z M50 14 L68 40 H32 Z");
        p.Mark(Blue, "M68 40 H95 L50 92 Z M50 14 H74 L68 40 Z");
        p.Mark(Palette.Gem.Lighter(0.3f), "M32 40 H68 L50 92 Z");
        // The facets are painted without edges and the whole is outlined once at the end, at the
        // pen's current width, so the rim suits whichever width the caller has set.
        p.Line(Ink, p.OutlineWidth, Outline);
    }

    /// <summary>
    /// A five-pointed star is lopsided about its centre: with radius 49 it reaches 49 up but only
    /// about 40 down. Placing it at y 54 instead of 50 makes up for that, so callers can treat it
    /// as centred.
    /// </summary>
    private static void GoldStar(IconPen p) =>
        p.Place(
            s =>
            {
                s.Star(Yellow, 5, 26, 49);
                s.Line(Yellow.Lighter(0.7f), 4, "M48 20 L41 35 L26 38");
            },
            50,
            54
        );
}
