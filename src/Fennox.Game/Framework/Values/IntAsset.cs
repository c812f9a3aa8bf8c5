namespace Fennox.Framework;

/// <summary>An integer shared by everything that refers to the asset.</summary>
public sealed class IntAsset : ValueAsset<int>;
