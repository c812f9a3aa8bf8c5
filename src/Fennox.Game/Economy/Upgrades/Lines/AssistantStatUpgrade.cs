using StatSystem;

namespace Fennox.Economy;

/// <summary>One level of an assistant's speed and capacity.</summary>
public sealed class AssistantStatUpgrade : StatUpgrade<AssistantStat_UpgradeData, AssistantStatAsset>;
