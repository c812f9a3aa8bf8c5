/*
 * Binds ValueReference to string, so a text can be typed in place or shared through an asset.
 */
namespace Fennox.Framework;

/// <summary>A text, held inline or read from an asset.</summary>
public sealed class StringReference : ValueReference<string>
{
    public StringReference()
        : base("") { }

    public StringReference(string value)
        : base(value) { }

    public StringReference(ValueAsset<string> asset)
        : base(asset) { }

    public static implicit operator StringReference(string value) => new(value);

    /// <summary>
    /// Keeps the link to the asset and does not copy its text.
    /// </summary>
    public static implicit operator StringReference(ValueAsset<string> asset) => new(asset);
}
