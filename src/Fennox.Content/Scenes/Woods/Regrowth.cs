using Fennox.Content.Art;
using Fennox.Content.Templates;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Scenes;

/// <summary>The places where trees grow back, so that a player with no money and no forest left can still earn.</summary>
internal static class Regrowth
{
    private const float Seconds = 25f;
    private const int TreesPerNursery = 6;

    /// <summary>Adds a plot, given as x and z, that regrows its trees once it is switched on.</summary>
    public static AdditionalChoppableSpawner Add(
        SceneObject parent,
        Rect plot,
        Template<ChoppableBase> sapling,
        int count
    )
    {
        var root = parent.Child("Regrowth");
        return root.Add(
            new AdditionalChoppableSpawner
            {
                _choppableTemplate = sapling,
                _pointA = root.Child("Near", new(plot.X, 0, plot.Y)).Transform,
                _pointB = root.Child("Far", new(plot.MaxX, 0, plot.MaxY)).Transform,
                _amountToSpawn = count,
                _spawnInterval = Seconds,
                _growthDuration = 1.2f,
                _swayAngle = 6f,
            }
        );
    }

    /// <summary>Adds a bed in each far corner of the clearing that never stops growing, out of the tractor's way.</summary>
    public static void AddNurseries(Level level, SceneObject parent, TreeTemplates trees)
    {
        var (models, size) = (level.Assets.Models, new Vector2(4.6f, 3.4f));
        var soil = models.Yard.Ground(size.X + 1.4f, size.Y + 1.4f, Palette.Mud.Lighter(0.2f));
        var furrow = models.Yard.Ground(size.X + 0.8f, 0.35f, Palette.Mud);
        var seedling = models.Trees.Standing(level.Plan.Timber[0].Species);

        foreach (var x in new[] { -12.3f, 12.3f })
        {
            var middle = new Vector2(x, Site.ClearingDepth / 2 + 0.4f);
            var bed = parent.Prop(soil, new(middle.X, 0.02f, middle.Y));
            for (var row = -2; row <= 2; row++)
            {
                var line = bed.Prop(furrow, new(0, 0.015f, row * 0.9f));
                for (var column = -2; column <= 2; column++)
                {
                    line.Prop(seedling, new(column * 1.1f, 0, 0), yaw: (row + column) * 50f, scale: 0.2f);
                }
            }

            var sapling = trees.Sapling(ForestToolChoppableType.NormalOne);
            Add(parent, new(middle - size / 2, size), sapling, TreesPerNursery).IsActive = true;
        }
    }
}
