/*
 * Draws the small things that dress a level, from ground patches and plants to barrels, lamps and
 * tents. A member that takes a colour, a biome or a variant passes it to Shared ahead of the
 * drawing routine, and a new parameter that alters the shape has to join it there. Biome-dependent
 * models read their colours from BiomeLook. Patch, Mud and Pond lay flat outlines with Splat,
 * stacked a little apart in height so that the layers don't flicker through each other. Repeated
 * pieces use the index from Around or Row to vary size, shade or seed.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using static Fennox.Content.Art.Palette;

namespace Fennox.Content.Art;

/// <summary>Undergrowth, ground cover and clutter.</summary>
public sealed class SceneryModels : ModelShelf
{
    /// <summary>An uneven flat patch of radius about 1; scale it to size.</summary>
    public Mesh Patch(Color color, int variant = 0) =>
        Shared((color, variant), m => Splat(m, color, new(0, 0.012f, 0), 1f, variant));

    /// <summary>A puddle of radius about 2.</summary>
    public Mesh Mud =>
        Shared(m =>
        {
            // Both layers use seed 4 and so have the same outline at two sizes, which leaves an
            // even, lighter margin. With different seeds the edges could cross.
            Splat(m, Palette.Mud.Lighter(0.15f), new(0, 0.03f, 0), 2.1f, 4);
            Splat(m, Palette.Mud, new(0, 0.045f, 0), 1.75f, 4);
            // The lumps sit a quarter turn apart at 0.5, 0.75, 1 and 1.25 from the centre, which
            // spreads them in a spiral.
            m.Around(
                4,
                i =>
                    m.Dome(
                        Palette.Mud.Darker(),
                        new(0, 0.04f, 0.5f + (i * 0.25f)),
                        new(0.22f, 0.12f, 0.22f),
                        6
                    )
            );
        });

    /// <summary>A pond of radius about 4.5, frozen in the snow.</summary>
    public Mesh Pond(Biome biome = Biome.Meadow) =>
        Shared(
            biome,
            m =>
            {
                var water = biome == Biome.Snow ? Ice : Water;
                // Shore, shallows and water share seed 2, so they nest at radii 4.6, 4 and 3.3,
                // and each lies 0.015 above the last.
                Splat(m, biome == Biome.Snow ? White : Sand, new(0, 0.02f, 0), 4.6f, 2);
                Splat(m, water.Lighter(0.3f), new(0, 0.035f, 0), 4f, 2);
                Splat(m, water, new(0, 0.05f, 0), 3.3f, 2);
                // The growing sideways shift, 0 to 1.2, and the index as seed keep the five rocks
                // from looking evenly set or alike.
                m.Around(
                    5,
                    i =>
                        m.Blob(BiomeLook.Of(biome).Rock, new(i * 0.3f, 0.1f, 4.1f), new(0.5f, 0.35f, 0.4f), i)
                );
                // At y 0.07 the discs clear the water's 0.05. In the snow they are white patches
                // on the ice instead of leaves.
                m.Around(
                    3,
                    i =>
                        m.Disc(biome == Biome.Snow ? White : Leaf, new(0, 0.07f, 1.2f + (i * 0.6f)), 0.36f, 7)
                );
            }
        );

    public Mesh Bush(Biome biome = Biome.Meadow) =>
        Shared(
            biome,
            m =>
            {
                var color = BiomeLook.Of(biome).Bush;
                Color? top = biome == Biome.Snow ? Snow : null;
                // The three blobs reach below y 0, which hides their undersides, and have seeds of
                // their own so that their shapes differ.
                m.Blob(color, new(0, 0.4f, 0), new(0.7f, 0.6f, 0.65f), 3, 6, 2, top);
                m.Blob(color.Lighter(0.1f), new(0.6f, 0.25f, -0.2f), new(0.42f), 5, 5, 2, top);
                m.Blob(color.Darker(0.1f), new(-0.55f, 0.25f, -0.15f), new(0.45f), 8, 5, 2, top);
            }
        );

    /// <summary>
    /// Four blades lean out from near the middle to 0.25. Each is 0.06 taller and a shade lighter
    /// than the one before, from 0.4 to 0.58 high.
    /// </summary>
    public Mesh Tuft(Biome biome = Biome.Meadow) =>
        Shared(
            biome,
            m =>
                m.Around(
                    4,
                    i =>
                        m.Rod(
                            BiomeLook.Of(biome).Bush.Lighter(i * 0.06f),
                            new(0, 0, 0.06f),
                            new(0, 0.4f + (i * 0.06f), 0.25f),
                            0.08f,
                            0f,
                            3
                        )
                )
        );

    public Mesh Flowers(Color color) =>
        Shared(
            color,
            m =>
                m.Around(
                    3,
                    i =>
                    {
                        // Heads stand at heights 0.28, 0.36 and 0.44, and the taller ones are
                        // further out.
                        var head = new Vector3(0, 0.28f + (i * 0.08f), 0.25f + (i * 0.08f));
                        // The stem starts straight below the head, on the ground, and its height
                        // is the head's own, so the two meet whatever the index.
                        m.Lathe(Pine, head with { Y = 0 }, 3, (0.05f, 0), (0.02f, head.Y));
                        m.Lathe(color, head, 5, (0, -0.08f), (0.19f, 0.03f), (0, 0));
                        // A yellow flower gets an orange centre, as a yellow one would not show.
                        m.Disc(color == Yellow ? Orange : Yellow, head + new Vector3(0, 0.04f, 0), 0.07f, 5);
                    }
                )
        );

    /// <summary>
    /// Sizes are 1, 1.45 and 1.9 times the first pebble, and the index is also the seed, so the
    /// three differ in shape as well.
    /// </summary>
    public Mesh Pebbles(Biome biome = Biome.Meadow) =>
        Shared(
            biome,
            m =>
                m.Around(
                    3,
                    i =>
                        m.Blob(
                            BiomeLook.Of(biome).Rock,
                            new(0, 0.06f, 0.3f),
                            new Vector3(0.2f, 0.14f, 0.17f) * (1 + (i * 0.45f)),
                            i,
                            4
                        )
                )
        );

    public Mesh Mushrooms =>
        Shared(m =>
            m.Row(
                2,
                new(0.4f, 0, -0.15f),
                i =>
                {
                    // The second mushroom is drawn at 0.65 of the size. The frame closes with each
                    // call, so the scale does not carry over.
                    using var sized = m.At(default, scale: 1 - (i * 0.35f));
                    m.Cylinder(Paper, default, 0.09f, 0.3f, 5);
                    m.Dome(Red, new(0, 0.27f, 0), new(0.3f, 0.22f, 0.3f), 7);
                    m.Around(3, _ => m.Box(White, new(0, 0.42f, 0.16f), new(0.07f)));
                }
            )
        );

    public Mesh Barrel(Color color) =>
        Shared(
            color,
            m =>
            {
                // The profile climbs the bulging side, crosses the rim at y 1 and drops to a lid
                // 0.05 below it. It has no bottom, which the ground hides.
                m.Lathe(
                    color,
                    default,
                    10,
                    (0.36f, 0),
                    (0.43f, 0.3f),
                    (0.43f, 0.7f),
                    (0.36f, 1f),
                    (0.3f, 1f),
                    (0.3f, 0.95f),
                    (0, 0.95f)
                );
                // The hoops lie at y 0.28 and 0.72, by the two ends of the bulge, and have ten
                // sides like the barrel so that their corners line up.
                m.Row(2, new(0, 0.44f, 0), _ => m.Ring(Iron, new(0, 0.28f, 0), 0.41f, 0.07f, 10));
            }
        );

    public Mesh Crate =>
        Shared(m =>
        {
            m.Block(Plank, default, new(0.9f, 0.95f, 0.9f));
            m.Around(
                4,
                _ =>
                {
                    // The corner posts stand out 0.045 from the planks and 0.05 above them, which
                    // makes the crate look framed.
                    m.Block(Timber, new(0.42f, 0, 0.42f), new(0.15f, 1f, 0.15f));
                    m.Block(Timber, new(0, 0.86f, 0.43f), new(0.75f, 0.13f, 0.12f));
                    m.Beam(Timber, new(-0.38f, 0.08f, 0.43f), new(0.38f, 0.88f, 0.43f), 0.11f);
                }
            );
        });

    public Mesh BrokenCrate =>
        Shared(m =>
        {
            m.Around(5, _ => m.Block(Plank, new(0.55f, 0, 0.3f), new(0.22f, 0.06f, 0.9f)));
            // The slats start at y 0.06, the top of the planks, and rise to 0.16 as if resting on
            // them.
            m.Around(3, _ => m.Beam(Timber, new(-0.5f, 0.06f, 0.15f), new(0.35f, 0.16f, 0.45f), 0.11f));
        });

    public Mesh TrafficCone =>
        Shared(m =>
        {
            m.Block(Orange.Darker(), default, new(0.55f, 0.07f, 0.55f));
            m.Cone(Orange, default, 0.23f, 0.8f);
            // The band must stay just outside the cone, whose radius is 0.23 * (1 - 0.3 / 0.8),
            // about 0.144, at y 0.3 and 0.098 at 0.46. The band is about 0.012 wider at both.
            m.Lathe(White, default, 8, (0.155f, 0.3f), (0.11f, 0.46f));
        });

    public Mesh Lamp =>
        Shared(m =>
        {
            m.Lathe(Navy, default, 6, (0.3f, 0), (0.22f, 0.4f), (0.1f, 0.55f), (0.08f, 2f), (0.24f, 2.15f));
            // The globe reaches from about 2.05 to 2.85, so it sinks into the post's cup at 2.15
            // and into the cap at 2.78.
            m.Blob(Yellow.Lighter(0.55f), new(0, 2.45f, 0), new(0.4f), seed: 1);
            m.Cone(Navy, new(0, 2.78f, 0), 0.17f, 0.22f, 6);
        });

    public Mesh Bench =>
        Shared(m =>
        {
            m.Block(Timber, new(0, 0.4f, 0), new(1.7f, 0.1f, 0.55f), 0.03f);
            m.Block(Timber, new(0, 0.62f, 0.28f), new(1.7f, 0.34f, 0.09f), 0.03f);
            m.BothSides(() => m.Block(Iron, new(0.65f, 0, 0.05f), new(0.1f, 0.42f, 0.5f)));
            m.BothSides(() => m.Block(Iron, new(0.65f, 0, 0.35f), new(0.1f, 0.9f, 0.08f)));
        });

    public Mesh HayBale =>
        Shared(m =>
        {
            m.Rod(Straw, new(-0.55f, 0.58f, 0), new(0.55f, 0.58f, 0), 0.6f, sides: 10);
            // The bands are 0.02 larger in radius than the bale, so they show as raised straps.
            m.BothSides(() => m.Rod(Timber, new(0.22f, 0.58f, 0), new(0.3f, 0.58f, 0), 0.62f, sides: 10));
        });

    /// <summary>
    /// Rows of three, two and one log. A layer shifts by 0.25, half the spacing of the logs, so
    /// that a log lies over the gap between the two beneath it.
    /// </summary>
    public Mesh Woodpile =>
        Shared(m =>
            m.Row(
                3,
                new(0, 0.42f, 0.25f),
                layer =>
                    m.Row(
                        3 - layer,
                        new(0, 0, 0.5f),
                        _ => GoodsModels.Log(m, SpeciesLook.Of(Species.Pine), new(0, 0.24f, -0.5f), 2f, 0.26f)
                    )
            )
        );

    public Mesh Campfire =>
        Shared(m =>
        {
            m.Around(7, i => m.Blob(Stone, new(0, 0.08f, 0.62f), new(0.2f), i, 4));
            // The sticks lean from the ring of stones to meet over the middle at y 0.35.
            m.Around(4, _ => m.Rod(Bark, new(0, 0.05f, 0.45f), new(0, 0.35f, 0), 0.08f, sides: 5));
            m.Lathe(Orange, default, 5, (0.1f, 0.15f), (0.28f, 0.4f), (0, 1f));
            // The inner flame is moved towards -z so that it breaks through the orange one;
            // centred, it would be hidden inside it.
            m.Lathe(Yellow, new(0.05f, 0, -0.15f), 5, (0.05f, 0.15f), (0.19f, 0.35f), (0, 0.72f));
        });

    public Mesh Tent(Color color) =>
        Shared(
            color,
            m =>
            {
                m.Prism(color, new(0, 0.6f, 0), 2.6f, new(0, 1.3f), new(1.4f, -0.6f), new(-1.4f, -0.6f));
                // Centred on the tent's front face at z -1.3, so half its thickness shows as a
                // dark opening.
                m.Prism(Ink, new(0, 0.4f, -1.3f), 0.04f, new(0, 1f), new(0.55f, -0.4f), new(-0.55f, -0.4f));
                // The ridge pole lies at the tent's peak, 0.6 + 1.3, and sticks out 0.2 at both
                // ends.
                m.Rod(Bark, new(0, 1.9f, -1.5f), new(0, 1.9f, 1.5f), 0.06f, sides: 5);
            }
        );

    /// <summary>
    /// Three puffs at x -1.5, 0 and 1.5; the middle one is 1.35 times as large and set 0.3 back,
    /// which breaks up the row.
    /// </summary>
    public Mesh Cloud =>
        Shared(m =>
            m.Row(
                3,
                new(1.5f, 0, 0),
                i =>
                    m.Blob(
                        White,
                        new(-1.5f, 0, i % 2 * 0.3f),
                        new Vector3(1.4f, 0.9f, 1.2f) * (1 + (i % 2 * 0.35f)),
                        i,
                        6,
                        3
                    )
            )
        );

    /// <summary>
    /// Draws a flat, wavy disc as a fan of triangles around the centre, at the centre's height. The
    /// same seed gives the same outline at any radius, which callers rely on to nest layers.
    /// </summary>
    private static void Splat(MeshBuilder m, Color color, Vector3 center, float radius, int seed)
    {
        const int Corners = 16;
        for (var i = 0; i < Corners; i++)
        {
            // The corners run from +z towards +x, so this order gives a face whose normal points
            // up; swapping the two edges would turn it over.
            m.Face(color, center, Edge(i), Edge(i + 1));
        }

        Vector3 Edge(int corner)
        {
            var angle = corner * MathF.Tau / Corners;
            // The reach stays between 0.82 and 1.18 of the radius. The waves repeat two and three
            // times a turn, whole numbers, so corner 16 meets corner 0 and the outline closes.
            // With seed 0, corner 4 is at a quarter turn: 1 + 0 - 0.08 puts it at x 0.92 * radius.
            var reach =
                1 + (0.1f * MathF.Sin((angle * 2) + seed)) + (0.08f * MathF.Sin((angle * 3) + (seed * 2)));
            return center + (new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * reach);
        }
    }
}
