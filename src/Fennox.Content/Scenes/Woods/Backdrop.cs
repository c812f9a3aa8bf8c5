/*
 * Builds the scenery around the trees as props under a parent that the caller hands in. A stretch
 * goes down row by row in squares of Side: undergrowth in the middle, thickets or a landmark on
 * both flanks, and mud in the inner rows. A wall is a line of boulders over a single box collider,
 * and a far end is such a wall with thickets behind it. Stretches, walls and ends draw their
 * variety from a seeded stream, so adding or reordering a draw changes what is laid out after it.
 */
using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Scenes;

/// <summary>What surrounds the trees: the forest floor with its mud, the rock walls, and the wild wood beyond them.</summary>
internal sealed class Backdrop(Level level)
{
    private const float Side = WoodlandModels.Side;
    private const int FlankSquares = 4;
    /// <summary>
    /// The middle of the nearest flank square. Half a square is added so that its inner edge lies
    /// 1.8 outside the border, which leaves a strip beside a wall that stands on the border.
    /// </summary>
    private const float FlankStart = Site.ForestBorder + 1.8f + Side / 2;
    private const int UndergrowthVariants = 5;
    private const float RockSpacing = 2.7f;

    private readonly ModelLibrary _models = level.Assets.Models;
    private readonly Biome _biome = level.Plan.Biome;

    // The wild wood is a shade darker, so that it is not mistaken for timber.
    private readonly Material[] _shade = [new() { Name = "Wild wood", Tint = Color.FromHex(0xD8DEE4) }];

    /// <summary>Covers the ground from <paramref name="start"/> on, and lines it on both sides past every view.</summary>
    public void AddStretch(SceneObject parent, float start, float length, int seed)
    {
        var root = parent.Child("Backdrop");
        var random = new RandomStream(seed);

        // A row that begins before the length is reached is laid in full, so a length that is no
        // multiple of Side overshoots by part of a square.
        for (var row = 0; row * Side < length; row++)
        {
            var z = start + (row + 0.5f) * Side;
            // The corners by the way in stay bare, for the nursery's beds.
            AddUndergrowth(root, z, reach: start + row > 0 ? 1 : 0, random);
            // Sights come every fourth row, at rows 1, 5, 9 on the left and 3, 7, 11 on the right,
            // so the two sides do not show one in the same row.
            AddFlank(root, -1, z, hasSight: row % 4 == 1, random);
            AddFlank(root, 1, z, hasSight: row % 4 == 3, random);

            // Both ends stay dry, for the gates.
            if (row > 0 && (row + 1) * Side < length)
            {
                // In a stretch of four squares, rows 1 and 2 get mud; row 3 does not, as 4 * Side
                // is not below the length.
                AddMud(root, new(random.Range(-12f, 12f), 0, z), random);
            }
        }
    }

    /// <summary>A straight wall of boulders that nothing gets past.</summary>
    public void AddWall(SceneObject parent, Vector3 from, Vector3 to)
    {
        var wall = parent.Child("Wall");
        var random = new RandomStream((int)(from.X + to.Z));
        // Rounding up keeps the gaps at or below RockSpacing: a wall of 10 gets 4 boulders, 2.5
        // apart, with the first at 1.25 and the last at 8.75 before they are jittered.
        var count = (int)MathF.Ceiling(Vector3.Distance(from, to) / RockSpacing);

        for (var i = 0; i < count; i++)
        {
            var spot = Vector3.Lerp(from, to, (i + 0.5f) / count) + random.InsideUnitSphere().Level * 0.4f;
            var shape = Boulder(random.Range(0, TreeModels.BorderRockShapes));
            wall.Prop(shape, spot, random.Range(0f, 360f), random.Range(0.8f, 1.05f));
        }

        // The box is aligned to the axes, so a wall must run along x or z; a diagonal one would
        // block the whole rectangle between its corners. The boulders are just for show, and this
        // box does the stopping.
        var size = Vector3.Abs(to - from) + new Vector3(2.4f, 12f, 2.4f);
        wall.Add(new BoxCollider { Center = (from + to) / 2, Size = size });
    }

    /// <summary>Closes a forest off at its far end.</summary>
    public void AddEnd(SceneObject parent, float z)
    {
        AddWall(parent, new(-Site.ForestBorder, 0, z), new(Site.ForestBorder, 0, z));

        var random = new RandomStream(0);
        for (var row = 0; row < FlankSquares; row++)
        {
            // Columns -5 to 5 make eleven squares, centred on the forest, in four rows that start
            // 1.5 behind the wall.
            for (var column = -FlankSquares - 1; column <= FlankSquares + 1; column++)
            {
                AddThicket(parent, new(column * Side, 0, z + 1.5f + (row + 0.5f) * Side), random);
            }
        }
    }

    public Mesh Boulder(int shape) => _models.Trees.BorderRock(shape, _biome);

    /// <summary>
    /// The upper bound is exclusive, so this gives 0, 90, 180 or 270 degrees and a turned square
    /// still fits its place in the grid.
    /// </summary>
    private static float QuarterTurn(RandomStream random) => 90f * random.Range(0, 4);

    private void AddUndergrowth(SceneObject root, float z, int reach, RandomStream random)
    {
        for (var column = -reach; column <= reach; column++)
        {
            var mesh = _models.Woodland.Undergrowth(_biome, random.Range(0, UndergrowthVariants));
            var square = root.Prop(mesh, new(column * Side, 0, z), QuarterTurn(random));
            square.Require<MeshRenderer>().CastsShadow = false;
        }
    }

    private void AddFlank(SceneObject root, int side, float z, bool hasSight, RandomStream random)
    {
        for (var column = 0; column < FlankSquares; column++)
        {
            var middle = new Vector3(side * (FlankStart + column * Side), 0, z);
            if (hasSight && column == 0)
            {
                AddSight(root, middle, random);
                continue;
            }

            AddThicket(root, middle, random);
        }
    }

    private void AddThicket(SceneObject root, Vector3 middle, RandomStream random)
    {
        // Seven in ten thickets take the common choice. Snow has one species, so there the draw
        // decides between 5 and 4 trees per side instead.
        var isCommon = random.Value() < 0.7f;
        var (species, treesPerSide) = _biome switch
        {
            Biome.Desert => (isCommon ? Species.Cactus : Species.Palm, 3),
            Biome.Snow => (Species.SnowFir, isCommon ? 5 : 4),
            _ => (isCommon ? Species.Pine : Species.Oak, 5),
        };

        root.Child("Thicket", middle, new(0, QuarterTurn(random), 0))
            .Model(_models.Woodland.Thicket(species, treesPerSide), _shade);
    }

    private void AddSight(SceneObject root, Vector3 middle, RandomStream random)
    {
        var (landmarks, pond) = (_models.Landmarks, _models.Scenery.Pond(_biome));
        Mesh[] sights = _biome switch
        {
            Biome.Desert => [pond, landmarks.Mesa, landmarks.Pyramid],
            Biome.Snow => [pond, landmarks.Mountain, landmarks.Igloo],
            _ => [pond, landmarks.Watchtower, _models.Scenery.Tent(Palette.Orange)],
        };

        root.Prop(sights[random.Range(0, sights.Length)], middle + Vector3.UnitZ);
        root.Prop(_models.Woodland.Undergrowth(_biome, 0), middle);
        root.Prop(_models.Scenery.Bush(_biome), middle + new Vector3(-4f, 0, 4.5f), scale: 1.5f);
        root.Prop(_models.Scenery.Bush(_biome), middle + new Vector3(4f, 0, -2f), scale: 1.3f);
    }

    private void AddMud(SceneObject root, Vector3 at, RandomStream random)
    {
        var mud = root.Prop(_models.Scenery.Mud, at, random.Range(0f, 360f), random.Range(1f, 1.35f));
        mud.Layer = GameLayers.Mud;
        mud.Require<MeshRenderer>().CastsShadow = false;
        // A trigger, so that whatever drives in is noticed but not stopped.
        mud.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
    }
}
