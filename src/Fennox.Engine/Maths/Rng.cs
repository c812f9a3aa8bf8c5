namespace Fennox.Engine.Maths;

/// <summary>The main thread's shared random generator: the same seed and input give the same game.</summary>
public static class Rng
{
    private static readonly RandomStream Shared = new(0);

    /// <inheritdoc cref="RandomStream.State"/>
    public static ulong State
    {
        get => Shared.State;
        set => Shared.State = value;
    }

    public static void Seed(int seed) => State = (ulong)seed;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Shared.Value();

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    public static Vector2 InsideUnitCircle() => Shared.InsideUnitCircle();

    public static Vector3 InsideUnitSphere() => Shared.InsideUnitSphere();
}
