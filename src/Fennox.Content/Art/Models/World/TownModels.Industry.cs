/*
 * Draws the working buildings of the town, one method to a building, straight into the builder it
 * is given. A building stands on y 0 around the origin, and its front faces -z. Walls, doors and
 * windows are placed by separate numbers, so a wall that moves must take its fittings along.
 * Frames opened with At or Stretched apply to what is drawn until they are disposed, which makes
 * the order of the calls matter. Logs is the helper that stacks timber beside the sawmill.
 */
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

public sealed partial class TownModels
{
    private static void Sawmill(MeshBuilder m)
    {
        // With a depth of 4 about z 0.5 the front wall is at -1.5, the z that the door and window
        // use.
        m.House(Plank, Red, new(-1f, 0, 0.5f), new(3.4f, 2.4f, 4f));
        m.Door(Bark, new(-1f, 0, -1.5f), 1.6f, 1.8f);
        m.Windows(new(-1f, 2.75f, -1.5f), size: 0.5f);
        m.Block(Iron, new(2f, 0, -1f), new(2.6f, 0.7f, 1.1f), 0.06f);
        // The blade's centre is 0.2 above the bench top at 0.7, so the bench hides its lower part
        // and the teeth rise to about 1.98.
        m.Star(Steel, new(2f, 0.9f, -1f), 14, 0.85f, 1.08f, 0.1f, 0.9f);
        m.Plaque(Orange, new(2f, 0.95f, -1f), 0.25f);
        Logs(m, new(2.1f, 0, 1f));
    }

    private static void Joinery(MeshBuilder m)
    {
        m.Hall(Paper, Teal, default, new(5f, 2.5f, 3.8f));
        m.Door(Teal, new(-1.5f, 0, -1.9f));
        m.Windows(new(0.8f, 1.15f, -1.9f), 2, 1.3f, 1f);
        m.Awning(Teal, new(0, 2.35f, -1.9f), 5f, 0.7f);
        // A giant chair on the roof serves as the sign. The frame lasts to the end of the method,
        // so anything that belongs to the building has to be drawn before it.
        using var chair = m.At(new(0, 2.8f, 0), new(0, 20, 0));
        m.Around(4, _ => m.Block(Timber, new(0.6f, 0, 0.6f), new(0.24f, 1f, 0.24f)));
        m.Block(Red, new(0, 0.95f, 0), new(1.6f, 0.3f, 1.6f), 0.1f);
        m.BothSides(() => m.Block(Timber, new(0.6f, 1f, 0.68f), new(0.24f, 1.7f, 0.24f)));
        m.Row(2, new(0, 0.55f, 0), _ => m.Block(Plank, new(0, 1.7f, 0.68f), new(1.3f, 0.35f, 0.16f)));
    }

    private static void Warehouse(MeshBuilder m)
    {
        // One hall is described and mirrored in x. Its inner wall is at 0.05, which leaves a gap
        // of 0.1 between the two.
        m.BothSides(() =>
        {
            m.House(Steel, Blue, new(1.5f, 0, 0.6f), new(2.9f, 2.5f, 4.4f), 0.24f);
            m.Door(Orange, new(1.5f, 0, -1.6f), 1.9f, 1.9f);
            m.Row(
                4,
                new(0, 0.4f, 0),
                _ => m.Box(Orange.Darker(0.3f), new(1.5f, 0.4f, -1.73f), new(1.9f, 0.05f, 0.03f))
            );
            m.Block(Plank, new(0.45f, 0, -2.6f), new(0.8f), 0.05f);
        });
        // Drawn outside BothSides because it sits in the middle, on top of the mirrored pair of
        // 0.8 high crates.
        m.Block(Timber, new(0, 0.8f, -2.6f), new(0.8f), 0.05f);
    }

    private static void PaperMill(MeshBuilder m)
    {
        m.Block(Brick, new(0, 0, 0.3f), new(5.4f, 2.5f, 3.6f));
        // A sawtooth roof: each prism has an upright side and a long slope. They are 1.9 wide but
        // 1.8 apart, so they overlap by 0.1, and their base at 2.8 - 0.3 meets the wall top at
        // 2.5.
        m.Row(
            3,
            new(1.8f, 0, 0),
            _ =>
                m.Prism(
                    Navy.Lighter(),
                    new(-1.5f, 2.8f, 0.3f),
                    3.9f,
                    new(0.6f, 0.8f),
                    new(0.6f, -0.3f),
                    new(-1.3f, -0.3f)
                )
        );
        m.Windows(new(0.7f, 1.5f, -1.5f), 3);
        m.Door(Navy, new(-1.8f, 0, -1.5f));
        m.Row(2, new(1.2f, 0, 0), i => m.Chimney(Red, new(-2f, 0, 2.5f), 5.8f - (i * 0.8f)));
        m.Row(
            2,
            new(1.15f, 0, 0),
            _ =>
            {
                // Paper rolls of radius 0.54 set 1.15 apart, which leaves 0.07 between them.
                m.Rod(White, new(0.8f, 0.52f, -3f), new(0.8f, 0.52f, -1.9f), 0.54f, sides: 10);
                m.Plaque(Timber, new(0.8f, 0.52f, -2.93f), 0.16f);
            }
        );
    }

    private static void ToyFactory(MeshBuilder m)
    {
        m.Hall(Pink.Lighter(0.4f), Violet, default, new(4.2f, 2.6f, 3.6f));
        m.Door(Yellow, new(0, 0, -1.8f), 1.2f);
        m.Awning(Red, new(0, 2.3f, -1.8f), 2.2f, 0.7f);
        m.BothSides(() =>
        {
            // Five drums of 0.7 stack up to 3.5, where the cone starts. Even ones are red, so the
            // stripes begin and end in red.
            m.Row(
                5,
                new(0, 0.7f, 0),
                i => m.Cylinder(i % 2 == 0 ? Red : White, new(2.3f, 0, -1.4f), 0.7f, 0.7f)
            );
            m.Cone(Blue, new(2.3f, 3.5f, -1.4f), 0.95f, 1.4f, 10);
        });
        m.Row(
            2,
            new(1.15f, 0, 0),
            i => m.Block(i == 0 ? Yellow : Green, new(-0.58f, 2.9f, 0.3f), new(1.05f), 0.1f)
        );
        // Sits on the two lower blocks, whose top is 2.9 + 1.05 = 3.95, and bridges the gap of 0.1
        // between them.
        m.Block(Orange, new(0, 3.95f, 0.3f), new(1.05f), 0.1f);
        m.Star(Paper, new(0, 4.47f, -0.22f), 5, 0.17f, 0.38f, 0.06f);
    }

    private static void Shipyard(MeshBuilder m)
    {
        m.Block(Timber, default, new(6.4f, 0.25f, 5f), 0.05f);
        // Lies 0.01 above the dock's top at 0.25, since at the same height the two surfaces would
        // flicker.
        m.Tile(Water, new(0, 0.26f, -0.6f), new(5.8f, 3f));
        Crane(m, new(2.6f, 0, 1.8f), 4.6f);
        using var boat = m.At(new(-0.2f, 0.25f, -0.7f));
        // Stretches the round hull to 2.5 by 0.95. The block ends before the mast and sails, which
        // would otherwise be drawn out along x as well.
        using (m.Stretched(new(2.5f, 1, 0.95f)))
        {
            m.Lathe(Red, default, 10, (0.6f, 0), (0.9f, 0.55f));
            m.Lathe(Paper, default, 10, (0.9f, 0.55f), (1f, 1f), (0.9f, 1f));
            // The deck is a little wider than the 0.9 opening at the rim and just below it, so its
            // edge is hidden inside the hull.
            m.Disc(Plank, new(0, 0.95f, 0), 0.92f, 10);
        }

        m.Cylinder(Bark, default, 0.09f, 4.2f, 6);
        // The sails' straight edges are at x 0.12 and -0.12, just clear of the mast's radius of
        // 0.09.
        m.Prism(White, new(0.6f, 2.2f, 0), 0.06f, new(-0.48f, 1.8f), new(1.2f, -0.8f), new(-0.48f, -0.8f));
        m.Prism(Yellow, new(-0.5f, 2f, 0), 0.06f, new(0.38f, 1.5f), new(0.38f, -0.6f), new(-1.1f, -0.6f));
    }

    /// <summary>
    /// Stacks three logs and then two on top, moved by half the 0.54 spacing so that they lie over
    /// the gaps. The given point is the ground under the pile.
    /// </summary>
    private static void Logs(MeshBuilder m, Vector3 at) =>
        m.Row(
            2,
            new(0, 0.45f, 0.27f),
            layer =>
                m.Row(
                    3 - layer,
                    new(0, 0, 0.54f),
                    _ =>
                        GoodsModels.Log(
                            m,
                            SpeciesLook.Of(Species.Pine),
                            at + new Vector3(0, 0.27f, -0.5f),
                            2f,
                            0.28f
                        )
                )
        );
}
