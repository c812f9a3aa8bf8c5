namespace Fennox.Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>The set of these layers; -1, the answer for an unknown name, adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= layer < 0 ? 0 : 1 << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask Named(params string[] names) => Of([.. names.Select(Layers.Named)]);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
