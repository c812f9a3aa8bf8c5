using Fennox.Engine.Maths;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>How a log leaves its tree.</summary>
internal readonly record struct Toss(Vector3 From, Vector3 Velocity, Vector3 Spin)
{
    /// <summary>About as long as a log of the game flies and tumbles before it is laid to rest.</summary>
    private const float SecondsBetween = 1.5f;

    /// <summary>Whether a log is to be thrown again in the span of time that ends now. Each has a turn of its own.</summary>
    public static bool IsDue(int log, float now, float span) =>
        (now + log * SecondsBetween / LogShower.Logs) % SecondsBetween < span;

    /// <summary>The next of an endless series, all in the clearing behind the gate.</summary>
    public static Toss Next(RandomStream random) =>
        new(
            new(random.Range(-13f, 13f), random.Range(1f, 3f), random.Range(5f, 9f)),
            new(random.Range(-1.5f, 1.5f), random.Range(0f, 4f), random.Range(-1.5f, 1.5f)),
            new(random.Range(-4f, 4f), random.Range(-4f, 4f), random.Range(-2f, 2f))
        );
}
