using StatSystem;

namespace Fennox.Economy;

/// <summary>The shared, upgradable value of a whole-number stat.</summary>
public sealed class IntStatAsset : StatAsset<int>;
