/*
 * Binds ValueReference to bool, so a field can be given a plain flag or an asset.
 */
namespace Fennox.Framework;

/// <summary>A flag, held inline or read from an asset.</summary>
public sealed class BoolReference : ValueReference<bool>
{
    public BoolReference()
        : base(false) { }

    public BoolReference(bool value)
        : base(value) { }

    public BoolReference(ValueAsset<bool> asset)
        : base(asset) { }

    public static implicit operator BoolReference(bool value) => new(value);

    /// <summary>
    /// The asset constructor clears _useValue, so later writes to Value are refused with a warning.
    /// </summary>
    public static implicit operator BoolReference(ValueAsset<bool> asset) => new(asset);
}
