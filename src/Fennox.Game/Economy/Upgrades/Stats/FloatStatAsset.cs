using StatSystem;

namespace Fennox.Economy;

/// <summary>The shared, upgradable value of a fractional stat.</summary>
public sealed class FloatStatAsset : StatAsset<float>;
