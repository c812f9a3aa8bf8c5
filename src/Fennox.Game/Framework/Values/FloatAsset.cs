namespace Fennox.Framework;

/// <summary>A number shared by everything that refers to the asset.</summary>
public sealed class FloatAsset : ValueAsset<float>;
