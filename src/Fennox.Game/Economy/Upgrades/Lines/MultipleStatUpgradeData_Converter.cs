namespace Fennox.Economy;

/// <summary>The upgrade line of a converter's speed and capacity.</summary>
public sealed class MultipleStatUpgradeData_Converter
    : MultipleStatUpgradeData<ConverterStatAsset, ConverterStatUpgrade, ConverterStat_UpgradeData>;
