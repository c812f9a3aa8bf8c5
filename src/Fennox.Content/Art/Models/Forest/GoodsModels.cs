/*
 * Draws the goods that are carried and stacked: cash, a gem, a star, and a piece for each species
 * and processing state. Piece picks Lumber for trees and Mineral for rocks, and both switch on the
 * state, with the last form serving any state outside 0 to 2. Colours come from SpeciesLook, while
 * the shapes are sized by hand to suit PieceSize, so a change to that size does not reshape most
 * of them.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>What is carried and stacked. Pieces lie on their origin, with their length along x.</summary>
public sealed class GoodsModels : ModelShelf
{
    /// <summary>The room that any piece takes in a stack.</summary>
    public static readonly Vector3 PieceSize = new(1.2f, 0.35f, 0.42f);

    public static readonly Vector3 CashSize = new(0.8f, 0.2f, 0.45f);

    public Mesh Cash =>
        Shared(m =>
        {
            // Two slabs of 0.09 bring the top to 0.18, and the tile sits at 0.185 so that it does
            // not coincide with that surface. The paper band is 0.2 high and 0.47 deep, so it
            // shows on the top and both long sides.
            m.Block(Money.Darker(0.18f), default, CashSize with { Y = 0.09f });
            m.Block(Money, new(0, 0.09f, 0), CashSize with { Y = 0.09f });
            m.Tile(Money.Lighter(0.35f), new(0, 0.185f, 0), new(0.64f, 0.3f));
            m.Block(Paper, default, new(0.18f, 0.2f, 0.47f));
        });

    /// <summary>
    /// The palette's colour is written in full because plain Gem means this property here.
    /// </summary>
    public Mesh Gem => Shared(m => Jewel(m, Palette.Gem, 0.34f));

    public Mesh Star => Shared(m => m.Star(Yellow, new(0, 0.35f, 0), 5, 0.2f, 0.4f, 0.16f));

    public Mesh Piece(Species species, int state = 0) =>
        Shared(
            (species, state),
            m =>
            {
                if (SpeciesLook.IsRock(species))
                {
                    Mineral(m, SpeciesLook.Of(species), state);
                    return;
                }

                Lumber(m, SpeciesLook.Of(species), state);
            }
        );

    /// <summary>A log along x about a centre, with pale ends.</summary>
    internal static void Log(MeshBuilder m, SpeciesLook look, Vector3 center, float length, float radius)
    {
        using var placed = m.At(center);
        // The mirror flips x, so the log is laid along x inside it; that puts the second cap at
        // the other end. For length 1.2, the caps begin at 0.56 either way, which is where the
        // bark stops.
        m.BothSides(() =>
        {
            using var lying = m.AlongX();
            m.Lathe(look.Wood, new(0, length / 2, 0), 7, (radius, -0.04f), (radius * 0.8f, 0), (0, 0));
        });
        using var lying = m.AlongX();
        m.Lathe(look.Bark, default, 7, (radius, 0.04f - (length / 2)), (radius, (length / 2) - 0.04f));
    }

    private static void Lumber(MeshBuilder m, SpeciesLook look, int state)
    {
        switch (state)
        {
            case 0:
                Log(m, look, new(0, 0.18f, 0), PieceSize.X, 0.19f);
                break;
            case 1:
                m.Block(look.Wood.Darker(0.16f), new(-0.03f, 0, 0), new(1.14f, 0.15f, 0.38f));
                // The upper plank is shifted 0.06 along x against the lower one and starts at
                // 0.17, leaving a gap of 0.02 between them.
                m.Block(look.Wood, new(0.03f, 0.17f, 0), new(1.14f, 0.15f, 0.4f));
                m.Tile(look.Wood.Darker(0.12f), new(0.1f, 0.325f, 0.06f), new(0.7f, 0.035f));
                break;
            case 2:
                // The beams lie at z -0.105 and 0.105, each 0.18 wide, so a gap of 0.03 shows. The
                // straps are taller and deeper than the beams and so stay visible around them.
                m.Row(
                    2,
                    new(0, 0, 0.21f),
                    i => m.Block(look.Wood.Lighter(i * 0.2f), new(0, 0, -0.105f), new(1.2f, 0.31f, 0.18f))
                );
                m.BothSides(() => m.Block(Navy, new(0.33f, 0, 0), new(0.09f, 0.33f, 0.42f)));
                break;
            default:
                m.Block(look.Wood, new(0, 0.02f, 0), new(1.1f, 0.29f, 0.37f));
                m.BothSides(() => m.Block(look.Bark, new(0.5f, 0, 0), new(0.14f, 0.34f, 0.42f)));
                m.Block(look.Leaves, new(0, 0.08f, 0), new(0.34f, 0.245f, 0.39f));
                break;
        }
    }

    private static void Mineral(MeshBuilder m, SpeciesLook look, int state)
    {
        switch (state)
        {
            case 0:
                m.Blob(look.Bark, new(-0.1f, 0.19f, 0), new(0.46f, 0.24f, 0.25f), 3);
                m.Blob(look.Leaves, new(0.27f, 0.2f, 0), new(0.28f, 0.22f, 0.22f), 8, 4);
                break;
            case 1:
                // Each half spans x from 0.015 to 0.545, which leaves a split of 0.03 in the
                // middle.
                m.BothSides(() => m.Block(look.Wood, new(0.28f, 0, 0), new(0.53f, 0.32f, 0.4f), 0.04f));
                break;
            case 2:
                m.Taper(
                    look.Wood.Lighter(0.15f),
                    default,
                    new(1.1f, 0.33f, 0.42f),
                    new(0.88f, 0.26f),
                    0,
                    0.03f
                );
                break;
            default:
                m.Block(Navy, default, new(1.1f, 0.12f, 0.42f));
                m.Row(
                    3,
                    new(0.35f, 0, 0),
                    _ =>
                    {
                        // Row steps from 0 to 0.7, so this shift puts the jewels at x -0.35, 0 and
                        // 0.35. At 0.06 they are sunk in the tray, and their tops reach about
                        // 0.35, the height of PieceSize.
                        using var set = m.At(new(-0.35f, 0.06f, 0));
                        Jewel(m, look.Leaves, 0.19f);
                    }
                );
                break;
        }
    }

    /// <summary>
    /// Heights follow the radius: 0.34 gives a widest point at 0.374 and a flat top at 0.527. Both
    /// lathes share the widest pair, so they must change together.
    /// </summary>
    private static void Jewel(MeshBuilder m, Color color, float radius)
    {
        m.Lathe(color, default, 6, (0, 0), (radius, radius * 1.1f));
        m.Lathe(
            color.Lighter(0.3f),
            default,
            6,
            (radius, radius * 1.1f),
            (radius * 0.6f, radius * 1.55f),
            (0, radius * 1.55f)
        );
    }
}
