/*
 * Passes a vector or a shared asset on to the base class, starting from zero when given neither;
 * the implicit conversions let callers assign either one directly.
 */
namespace Fennox.Framework;

/// <summary>A 2D vector, held inline or read from an asset.</summary>
public sealed class Vector2Reference : ValueReference<Vector2>
{
    public Vector2Reference()
        : base(Vector2.Zero) { }

    public Vector2Reference(Vector2 value)
        : base(value) { }

    public Vector2Reference(ValueAsset<Vector2> asset)
        : base(asset) { }

    public static implicit operator Vector2Reference(Vector2 value) => new(value);

    public static implicit operator Vector2Reference(ValueAsset<Vector2> asset) => new(asset);
}
