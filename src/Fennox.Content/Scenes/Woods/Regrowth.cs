using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Scenes;

/// <summary>Makes the plots on which trees grow back.</summary>
internal static class Regrowth
{
    private const float Seconds = 25f;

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
}
