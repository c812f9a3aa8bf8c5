/*
 * Passes a vector or a shared asset on to the base class, starting from zero when given neither;
 * the implicit conversions let callers assign either one directly.
 */
namespace Fennox.Framework;

/// <summary>A 3D vector, held inline or read from an asset.</summary>
public sealed class Vector3Reference : ValueReference<Vector3>
{
    public Vector3Reference()
        : base(Vector3.Zero) { }

    public Vector3Reference(Vector3 value)
        : base(value) { }

    public Vector3Reference(ValueAsset<Vector3> asset)
        : base(asset) { }

    public static implicit operator Vector3Reference(Vector3 value) => new(value);

    public static implicit operator Vector3Reference(ValueAsset<Vector3> asset) => new(asset);
}
