/*
 * Bakes squares of forest scenery into single meshes: standing thickets, undergrowth and seedling
 * beds. Thicket and Undergrowth choose spots from 0 to 1 across the square and leave it to Put to
 * turn them into positions around its centre. Their random streams start from a fixed seed, so the
 * same request gives the same square, and each draw depends on all those before it.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>Squares of scenery, each baked into one mesh, from which a forest's floor and flanks are tiled.</summary>
public sealed class WoodlandModels(TreeModels trees, SceneryModels scenery) : ModelShelf
{
    /// <summary>The side of a square; four of them make one tile of a procedural forest.</summary>
    public const float Side = 11.5f;

    private const int PlantsPerSquare = 9;

    /// <summary>Trees that are only to be looked at, taller than those that can be felled.</summary>
    public Mesh Thicket(Species species, int treesPerSide) =>
        Shared(
            (species, treesPerSide),
            m =>
            {
                var random = new RandomStream((int)species);
                for (var cell = 0; cell < treesPerSide * treesPerSide; cell++)
                {
                    var corner = new Vector2(cell % treesPerSide, cell / treesPerSide);
                    // Each tree keeps to its own cell, as it strays at most 0.35 from the middle.
                    // With 4 per side, cell 6 is column 2, row 1, so before straying its spot is
                    // (0.625, 0.375). Zero per side gives an empty mesh.
                    var spot =
                        (corner + new Vector2(0.5f) + random.InsideUnitCircle() * 0.35f) / treesPerSide;
                    Put(m, trees.Standing(species), spot, random, random.Range(1.05f, 1.4f));
                }
            }
        );

    /// <summary>What shows on the ground once the trees are gone.</summary>
    public Mesh Undergrowth(Biome biome, int variant) =>
        Shared(
            (biome, variant),
            m =>
            {
                var random = new RandomStream(variant);
                var plants = PlantsOf(biome);

                // The patch is stretched threefold, so its spot is held between 0.32 and 0.68 to
                // limit how far it reaches over the edge. It draws from the stream first; moving
                // it would rearrange the plants.
                Put(
                    m,
                    scenery.Patch(BiomeLook.Of(biome).Patch, variant),
                    NearMiddle(random),
                    random,
                    1f,
                    spread: 3f
                );
                for (var i = 0; i < PlantsPerSquare; i++)
                {
                    Put(
                        m,
                        plants[random.Range(0, plants.Length)],
                        Anywhere(random),
                        random,
                        random.Range(0.8f, 1.2f)
                    );
                }
            }
        );

    /// <summary>Furrowed soil with rows of seedlings.</summary>
    public Mesh Bed(Species species, Vector2 size) =>
        Shared(
            (species, size),
            m =>
            {
                const int Rows = 5;
                // The extra 0.4 leaves a margin of 0.7 of a pitch at each end. A bed of 10.8 by
                // 5.4 has a pitch of 2 by 1, with rows from z -2 to 2 and seedlings from x -4 to
                // 4.
                var pitch = size / (Rows + 0.4f);

                m.Tile(Palette.Mud.Lighter(0.2f), new(0, 0.02f, 0), size);
                using var centred = m.At(new(0, 0, -pitch.Y * (Rows - 1) / 2));
                m.Row(
                    Rows,
                    new(0, 0, pitch.Y),
                    _ =>
                    {
                        // Lies 0.015 above the bed's own tile so that the two surfaces do not
                        // coincide.
                        m.Tile(Palette.Mud, new(0, 0.035f, 0), new(size.X - 0.6f, 0.35f));
                        m.Row(
                            Rows,
                            new(pitch.X, 0, 0),
                            column =>
                            {
                                using var small = m.At(
                                    new(-pitch.X * (Rows - 1) / 2, 0, 0),
                                    new(0, column * 50, 0),
                                    0.2f
                                );
                                m.Add(trees.Standing(species));
                            }
                        );
                    }
                );
            }
        );

    private static Vector2 NearMiddle(RandomStream random) =>
        new(random.Range(0.32f, 0.68f), random.Range(0.32f, 0.68f));

    private static Vector2 Anywhere(RandomStream random) => new(random.Value(), random.Value());

    private static void Put(
        MeshBuilder m,
        Mesh mesh,
        Vector2 spot,
        RandomStream random,
        float scale,
        float spread = 1f
    )
    {
        // Spot 0 becomes -5.75 and spot 1 becomes 5.75, with the square's centre at the origin.
        var position = new Vector3(spot.X - 0.5f, 0, spot.Y - 0.5f) * Side;
        using var placed = m.At(position, new(0, random.Range(0f, 360f), 0), scale);
        // Opened inside the placement, so it widens the mesh along its own axes before the turn.
        // Height is left alone.
        using var widened = m.Stretched(new(spread, 1, spread));
        m.Add(mesh);
    }

    /// <summary>
    /// Repeats are weights, as Undergrowth picks an entry at random: in a meadow 3 of the 7 are
    /// tufts, elsewhere 2 of 3.
    /// </summary>
    private Mesh[] PlantsOf(Biome biome) =>
        biome == Biome.Meadow
            ?
            [
                scenery.Tuft(),
                scenery.Tuft(),
                scenery.Tuft(),
                scenery.Pebbles(),
                scenery.Mushrooms,
                scenery.Flowers(Palette.White),
                scenery.Flowers(Palette.Yellow),
            ]
            : [scenery.Tuft(biome), scenery.Tuft(biome), scenery.Pebbles(biome)];
}
