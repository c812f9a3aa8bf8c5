/*
 * Binds ValueReference to the assistant's upgrade data, leaving all behaviour to the base. Data
 * passed in is held inline, while an asset is read through on each access.
 */
using Fennox.Economy;

namespace Fennox.Framework;

/// <summary>An assistant's speed and capacity, held inline or read from an asset.</summary>
public sealed class AssistantUpgradeReference : ValueReference<AssistantStat_UpgradeData>
{
    public AssistantUpgradeReference()
        : base(new AssistantStat_UpgradeData()) { }

    public AssistantUpgradeReference(AssistantStat_UpgradeData value)
        : base(value) { }

    public AssistantUpgradeReference(ValueAsset<AssistantStat_UpgradeData> asset)
        : base(asset) { }

    public static implicit operator AssistantUpgradeReference(AssistantStat_UpgradeData value) => new(value);

    /// <summary>
    /// Takes the base asset type, so any ValueAsset subclass for this data converts too.
    /// </summary>
    public static implicit operator AssistantUpgradeReference(ValueAsset<AssistantStat_UpgradeData> asset) =>
        new(asset);
}
