/*
 * Binds ValueReference to float and adds conversions, so a number or an asset can be assigned
 * directly.
 */
namespace Fennox.Framework;

/// <summary>A number, held inline or read from an asset.</summary>
public sealed class FloatReference : ValueReference<float>
{
    public FloatReference()
        : base(0f) { }

    public FloatReference(float value)
        : base(value) { }

    public FloatReference(ValueAsset<float> asset)
        : base(asset) { }

    /// <summary>
    /// Makes a new inline reference, so handlers subscribed to a replaced one are not carried over.
    /// </summary>
    public static implicit operator FloatReference(float value) => new(value);

    public static implicit operator FloatReference(ValueAsset<float> asset) => new(asset);
}
