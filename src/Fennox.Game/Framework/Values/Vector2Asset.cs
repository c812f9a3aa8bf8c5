namespace Fennox.Framework;

/// <summary>A 2D vector shared by everything that refers to the asset.</summary>
public sealed class Vector2Asset : ValueAsset<Vector2>;
