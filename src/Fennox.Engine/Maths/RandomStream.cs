namespace Fennox.Engine.Maths;

/// <summary>A repeatable sequence of random draws, for whatever must not disturb the shared <see cref="Rng"/>.</summary>
public sealed class RandomStream(int seed)
{
    private const int LargestFraction = (1 << 24) - 1;

    /// <summary>Everything that decides the coming draws; store it to replay them.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)LargestFraction;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    /// <summary>A value between the limits, both included.</summary>
    public float Range(float min, float max) => Scalar.Lerp(min, max, Value());

    public Vector2 InsideUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var radius = MathF.Sqrt(1f - height * height);
        var (sine, cosine) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cosine * radius, height, sine * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() =>
        Quaternion.Facing(OnUnitSphere()) * Quaternion.Around(Vector3.Forward, Range(0f, 360f));

    // SplitMix64: one word of state, and neighbouring seeds give unrelated sequences.
    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
