namespace Fennox.Framework;

/// <summary>A flag shared by everything that refers to the asset.</summary>
public sealed class BoolAsset : ValueAsset<bool>;
