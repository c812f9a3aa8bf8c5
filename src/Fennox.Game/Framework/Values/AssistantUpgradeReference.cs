using Fennox.Economy;

namespace Fennox.Framework;

/// <summary>An assistant's speed and capacity, held inline or read from an asset.</summary>
public sealed class AssistantUpgradeReference : ValueReference<AssistantStat.UpgradeData>
{
    public AssistantUpgradeReference()
        : base(new AssistantStat.UpgradeData()) { }

    public AssistantUpgradeReference(AssistantStat.UpgradeData value)
        : base(value) { }

    public AssistantUpgradeReference(ValueAsset<AssistantStat.UpgradeData> asset)
        : base(asset) { }

    public static implicit operator AssistantUpgradeReference(AssistantStat.UpgradeData value) => new(value);

    public static implicit operator AssistantUpgradeReference(ValueAsset<AssistantStat.UpgradeData> asset) =>
        new(asset);
}
