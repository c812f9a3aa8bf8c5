using Fennox.Engine.Maths;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>How a log leaves its tree.</summary>
internal readonly record struct Toss(Vector3 From, Vector3 Velocity, Vector3 Spin)
{
    /// <summary>The next of an endless series, all in the clearing behind the gate.</summary>
    public static Toss Next(RandomStream random) =>
        new(
            new(random.Range(-13f, 13f), random.Range(1f, 3f), random.Range(5f, 9f)),
            new(random.Range(-1.5f, 1.5f), random.Range(0f, 4f), random.Range(-1.5f, 1.5f)),
            new(random.Range(-4f, 4f), random.Range(-4f, 4f), random.Range(-2f, 2f))
        );
}
