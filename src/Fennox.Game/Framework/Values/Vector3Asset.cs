namespace Fennox.Framework;

/// <summary>A 3D vector shared by everything that refers to the asset.</summary>
public sealed class Vector3Asset : ValueAsset<Vector3>;
