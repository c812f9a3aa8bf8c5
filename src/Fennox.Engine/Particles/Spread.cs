using Fennox.Engine.Maths;

namespace Fennox.Engine.Particles;

/// <summary>A range from which each particle draws a value of its own; a plain number is a range too.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream chance) => chance.Range(Min, Max);
}
