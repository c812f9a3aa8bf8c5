using StatSystem;

namespace Fennox.Economy;

/// <summary>The shared, upgradable value of an assistant's speed and capacity.</summary>
public sealed class AssistantStatAsset : StatAsset<AssistantStat_UpgradeData>;
