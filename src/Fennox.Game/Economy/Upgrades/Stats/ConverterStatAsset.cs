using StatSystem;

namespace Fennox.Economy;

/// <summary>The shared, upgradable value of a converter's speed and capacity.</summary>
public sealed class ConverterStatAsset : StatAsset<ConverterStat_UpgradeData>;
