namespace Fennox.Framework;

/// <summary>A text shared by everything that refers to the asset.</summary>
public sealed class StringAsset : ValueAsset<string>;
