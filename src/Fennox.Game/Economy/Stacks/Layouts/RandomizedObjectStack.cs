using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>Layers whose slots are nudged and turned at random, for a hand-piled look.</summary>
public abstract class RandomizedObjectStack<TObject> : MultiColumnStack<TObject>
    where TObject : class, IAnimatedObject
{
    [Authored]
    internal RandomVectorOptions _positionOptions = new();

    [Authored]
    internal RandomVectorOptions _rotationOptions = new();

    public override Vector3 GetObjectPosition(int index) =>
        GetRandomVector(_positionOptions, index, base.GetObjectPosition(index));

    public override Vector3 GetObjectRotation(int index) =>
        GetRandomVector(_rotationOptions, index, base.GetObjectRotation(index));

    private static Vector3 Draw(RandomVectorOptions options) =>
        new(
            options.randomize.x ? Rng.Range(options.min.X, options.max.X) : 0f,
            options.randomize.y ? Rng.Range(options.min.Y, options.max.Y) : 0f,
            options.randomize.z ? Rng.Range(options.min.Z, options.max.Z) : 0f
        );

    private Vector3 GetRandomVector(RandomVectorOptions options, int index, Vector3 baseValue)
    {
        if (!options.repeat.Any())
        {
            return baseValue + Draw(options);
        }

        // The generator is shared: left on a slot's seed, it would make the whole game repeat itself.
        var state = Rng.State;
        Rng.Seed(GetSeed(options, index));
        var offset = Draw(options);
        Rng.State = state;
        return baseValue + offset;
    }

    private int GetSeed(RandomVectorOptions options, int index)
    {
        var (x, y, z) = GetObjectPoint(index);
        return options.seedOffset
            + (options.repeat.x ? XRows * (x + 1) : 0)
            + (options.repeat.y ? XRows * (y + 1) * ZRows : 0)
            + (options.repeat.z ? z + 1 : 0);
    }

    /// <summary>A choice of axes.</summary>
    public readonly record struct Vector3Bool(bool x, bool y, bool z)
    {
        public bool Any() => x || y || z;
    }

    /// <summary>The range of a random vector; slots that agree on the <see cref="repeat"/> axes draw the same one.</summary>
    public sealed class RandomVectorOptions
    {
        public Vector3 min;
        public Vector3 max;
        public Vector3Bool randomize;
        public Vector3Bool repeat;
        public int seedOffset;
    }
}
