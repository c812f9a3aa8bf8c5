/*
 * Binds ValueReference to int, with the inline or asset mode set by the constructor.
 */
namespace Fennox.Framework;

/// <summary>An integer, held inline or read from an asset.</summary>
public sealed class IntReference : ValueReference<int>
{
    public IntReference()
        : base(0) { }

    public IntReference(int value)
        : base(value) { }

    public IntReference(ValueAsset<int> asset)
        : base(asset) { }

    public static implicit operator IntReference(int value) => new(value);

    /// <summary>
    /// Reads go to the asset from now on, so its later changes show through.
    /// </summary>
    public static implicit operator IntReference(ValueAsset<int> asset) => new(asset);
}
