/*
 * Builds the town's buildings from simple solids set at fixed coordinates, with the ground at y =
 * 0 and the front towards -z. Site and Building pass a drawing routine to the inherited Shared,
 * and Building chooses that routine by its enum value, which is also the key. A routine writes its
 * solids into the MeshBuilder it is given and returns nothing. Repeats come from Row, Around and
 * BothSides, so one written shape often stands for several, and moving it moves its copies too.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>The buildings of the empire map, each within a plot 7 by 7 and facing -z.</summary>
public sealed partial class TownModels : ModelShelf
{
    public const float PlotSize = 7f;

    /// <summary>A plot with foundations, a half-raised frame and a crane.</summary>
    public Mesh Site =>
        Shared(m =>
        {
            m.Block(Sand.Darker(0.12f), default, new(6.4f, 0.1f, 6.4f), 0.04f);
            m.Block(Stone, default, new(3.8f, 0.35f, 3.2f), 0.06f);
            // Only one post is written: BothSides mirrors it in x and the half turn repeats the
            // pair at the back, which gives four posts at x = ±1.6, z = ±1.3.
            m.Around(2, _ => m.BothSides(() => m.Block(Plank, new(1.6f, 0, 1.3f), new(0.22f, 2.2f, 0.22f))));
            m.Box(Plank, new(0, 2.2f, 1.3f), new(3.6f, 0.22f, 0.24f));
            m.Box(Plank, new(-1.6f, 2.2f, 0), new(0.24f, 0.24f, 3f));
            // Each course is 0.8 shorter than the one below and its middle moves 0.4 to the left,
            // so the left end stays at -1.5 (3 / 2, then 0.4 + 2.2 / 2) and the wall steps down on
            // the right.
            m.Row(
                3,
                new(0, 0.35f, 0),
                i =>
                    m.Block(
                        Brick.Darker(i % 2 * 0.1f),
                        new(-i * 0.4f, 0.35f, 1.3f),
                        new(3f - (i * 0.8f), 0.35f, 0.3f)
                    )
            );
            Crane(m, new(2.6f, 0, 2.2f), 4.6f);
            // The boards are 0.5 wide and 0.5 apart, so they join into one bar from -1.25 to 1.25.
            // An odd count keeps red at both ends.
            m.Row(
                5,
                new(0.5f, 0, 0),
                i => m.Box(i % 2 == 0 ? Red : White, new(-1f, 0.7f, -2.7f), new(0.5f, 0.3f, 0.1f))
            );
            m.BothSides(() => m.Block(Iron, new(1f, 0, -2.62f), new(0.12f, 0.9f, 0.12f)));
        });

    /// <summary>
    /// The last arm catches every value not named above it, so an enum member added without an arm
    /// of its own is drawn as the headquarters instead of failing.
    /// </summary>
    public Mesh Building(TownBuilding building) =>
        Shared(
            building,
            building switch
            {
                TownBuilding.Sawmill => Sawmill,
                TownBuilding.Cabin => Cabin,
                TownBuilding.Market => Market,
                TownBuilding.Barn => Barn,
                TownBuilding.Joinery => Joinery,
                TownBuilding.Warehouse => Warehouse,
                TownBuilding.PaperMill => PaperMill,
                TownBuilding.Bank => Bank,
                TownBuilding.Lodge => Lodge,
                TownBuilding.ToyFactory => ToyFactory,
                TownBuilding.Shipyard => Shipyard,
                _ => Headquarters,
            }
        );

    private static void Cabin(MeshBuilder m)
    {
        m.House(Timber, Pine, default, new(3.8f, 2.3f, 3.4f), 0.45f);
        // The five logs lie at heights 0.3 to 2.06, under the wall top of 2.3, and the half turn
        // lays the same stack along the back.
        m.Around(
            2,
            _ =>
                m.Row(
                    5,
                    new(0, 0.44f, 0),
                    _ => GoodsModels.Log(m, SpeciesLook.Of(Species.Pine), new(0, 0.3f, -1.55f), 4.5f, 0.24f)
                )
        );
        m.Door(Red, new(-0.8f, 0, -1.75f));
        m.Windows(new(0.85f, 1.25f, -1.8f));
        m.Chimney(Stone, new(1.1f, 2.5f, 0.6f), 2f);
    }

    private static void Market(MeshBuilder m)
    {
        m.Block(Kerb, default, new(6.4f, 0.12f, 5f), 0.04f);
        ReadOnlySpan<(Color Cloth, Vector3 At)> stalls =
        [
            (Red, new(-1.7f, 0, -0.9f)),
            (Blue, new(1.7f, 0, -0.9f)),
            (Yellow, new(0, 0.3f, 1.6f)),
        ];
        foreach (var (cloth, at) in stalls)
        {
            // The placement ends with each pass of the loop, so every stall is measured from the
            // plot's origin and not from the stall before it.
            using var stall = m.At(at);
            // Taking at.Y off the base and adding it to the height keeps a raised stall on the
            // ground. The yellow one stands 0.3 up, so its counter starts at -0.3 and is 1.2 tall.
            m.Block(Timber, new(0, -at.Y, -0.5f), new(2.3f, 0.9f + at.Y, 1.2f), 0.05f);
            m.BothSides(() => m.Block(Bark, new(1.1f, -at.Y, 0.3f), new(0.14f, 2.5f + at.Y, 0.14f)));
            m.Awning(cloth, new(0, 2.7f, 0.8f), 2.6f, 1.5f);
            m.Row(
                3,
                new(0.7f, 0, 0),
                i =>
                    m.Blob(
                        i == 0 ? Orange
                            : i == 1 ? Leaf
                            : Red,
                        new(-0.7f, 1.05f, -0.7f),
                        new(0.3f, 0.22f, 0.3f),
                        i
                    )
            );
        }
    }

    private static void Barn(MeshBuilder m)
    {
        m.House(Red, Iron, new(-0.9f, 0, 0), new(3.8f, 2.6f, 4.2f), 0.45f);
        // The house is 4.2 deep, so z = -2.1 is its front wall and the door and window can be
        // placed with z near 0.
        using (m.At(new(-0.9f, 0, -2.1f)))
        {
            m.Door(Red.Darker(), default, 2f, 2f);
            // One diagonal is written, and its mirror image completes the cross on the door.
            m.BothSides(() => m.Beam(White, new(-0.95f, 0.1f, -0.1f), new(0.95f, 1.95f, -0.1f), 0.14f));
            m.Windows(new(0, 3.05f, 0), size: 0.55f);
        }

        m.Cylinder(Steel, new(2.3f, 0, 0.4f), 1f, 4.2f, 12);
        m.Row(3, new(0, 1.3f, 0), _ => m.Ring(Stone, new(2.3f, 1f, 0.4f), 1f, 0.1f));
        // The dome is 0.08 wider than the silo, to overhang it. It reaches x = 3.38, just within
        // the plot's half size of 3.5.
        m.Dome(Red, new(2.3f, 4.2f, 0.4f), new(1.08f), 12);
    }

    private static void Bank(MeshBuilder m)
    {
        // The two steps end at y = 0.4, which is why the wall, door and columns all start there. A
        // change to the step height has to be carried through to them.
        m.Row(
            2,
            new(0, 0.2f, 0),
            i => m.Block(Kerb, new(0, 0, -0.2f), new(5.8f - (i * 0.5f), 0.2f, 5.4f - (i * 0.6f)))
        );
        m.Block(Sand, new(0, 0.4f, 0.5f), new(4.4f, 2.6f, 3f));
        m.Door(Bark, new(0, 0.4f, -1f));
        m.Row(
            4,
            new(1.3f, 0, 0),
            _ =>
                m.Lathe(
                    White,
                    new(-1.95f, 0.4f, -1.9f),
                    8,
                    (0.36f, 0),
                    (0.24f, 0.25f),
                    (0.22f, 2.2f),
                    (0.36f, 2.45f)
                )
        );
        m.House(Paper, Teal, new(0, 2.8f, -0.1f), new(4.7f, 0.45f, 4.2f), 0.24f);
        m.Plaque(Gold, new(0, 3.6f, -2.5f), 0.62f);
        m.Star(Yellow.Lighter(), new(0, 3.6f, -2.5f), 5, 0.2f, 0.42f, 0.26f);
    }

    private static void Lodge(MeshBuilder m)
    {
        m.House(Timber, Snow, default, new(4.4f, 3.2f, 3.8f), 0.5f);
        // This is 0.1 wider and deeper than the timber walls, so it covers them from 0.25 up to
        // 1.85, where the balcony floor begins.
        m.Block(Paper, new(0, 0.25f, 0), new(4.5f, 1.6f, 3.9f));
        m.Door(Red, new(0, 0, -1.95f), 0.9f, 1.5f);
        m.Windows(new(0, 1.05f, -1.95f), 2, 2.8f);
        m.Windows(new(0, 2.9f, -1.9f), 3);
        m.Windows(new(0, 4.1f, -1.9f), size: 0.5f);
        m.Block(Bark, new(0, 1.85f, -2.3f), new(4.2f, 0.16f, 0.9f));
        m.Block(Red, new(0, 2f, -2.7f), new(4.2f, 0.42f, 0.1f));
        m.Chimney(Brick, new(-1.3f, 3.6f, 0.7f), 2f);
    }

    private static void Headquarters(MeshBuilder m)
    {
        m.Hall(Paper, Navy, default, new(5.4f, 2f, 4.4f));
        m.Door(Glass, new(0, 0, -2.2f), 1.4f, 1.5f);
        m.Windows(new(0, 1.05f, -2.2f), 2, 3.5f, 0.9f);
        // A storey's glass and slab together reach 1.05 up, the same as the step. The fourth slab
        // therefore ends at 2.3 + 4 * 1.05 = 6.5, where the gold cones stand, so a new storey
        // count means moving them.
        m.Row(
            4,
            new(0, 1.05f, 0),
            _ =>
            {
                m.Block(Blue.Lighter(0.2f), new(0, 2.3f, 0.3f), new(3.2f, 0.85f, 2.8f));
                m.Block(White, new(0, 3.1f, 0.3f), new(3.45f, 0.25f, 3.05f), 0.05f);
            }
        );
        m.Row(3, new(1.1f, 0, 0), _ => m.Block(White, new(-1.1f, 2.3f, -1.1f), new(0.1f, 4f, 0.1f)));
        m.Row(2, new(0, 0.65f, 0), i => m.Cone(Gold, new(0, 6.5f, 0.3f), 1f - (i * 0.25f), 1.3f, 7));
    }

    private static void Crane(MeshBuilder m, Vector3 foot, float height)
    {
        // The crane is drawn round its own foot and turned as a whole. All heights below hang on
        // the height argument: at 4.6 the mast ends at 5.3 and the load hangs at 3.3, clear of the
        // frame's beams at 2.2.
        using var placed = m.At(foot, new(0, -30, 0));
        m.Block(Iron, default, new(0.9f, 0.5f, 0.9f), 0.06f);
        m.Block(Yellow, default, new(0.4f, height + 0.7f, 0.4f));
        m.Box(Yellow, new(-1.2f, height, 0), new(4.4f, 0.3f, 0.3f));
        m.Box(Iron, new(0.8f, height - 0.2f, 0), new(0.6f, 0.7f, 0.5f));
        m.Beam(Ink, new(0, height + 0.7f, 0), new(-3f, height + 0.1f, 0), 0.05f);
        m.Beam(Ink, new(-3f, height, 0), new(-3f, height - 1.2f, 0), 0.05f);
        m.Box(Red, new(-3f, height - 1.3f, 0), new(1.3f, 0.24f, 0.3f));
    }
}
