namespace Fennox.Economy;

/// <summary>The upgrade line of an assistant's speed and capacity.</summary>
public sealed class MultipleStatUpgradeData_Assistant
    : MultipleStatUpgradeData<AssistantStatAsset, AssistantStatUpgrade, AssistantStat_UpgradeData>;
