using StatSystem;

namespace Fennox.Economy;

/// <summary>One level of a converter's speed and capacity.</summary>
public sealed class ConverterStatUpgrade : StatUpgrade<ConverterStat_UpgradeData, ConverterStatAsset>;
