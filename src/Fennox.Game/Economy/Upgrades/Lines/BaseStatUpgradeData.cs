using Fennox.Engine.Scenes;
using Fennox.Framework;
using Orvella.Liftgate.Ads;
using StatSystem.Interfaces;

namespace StatSystem;

/// <summary>An upgrade line as its group holds it, whatever the type of its stat.</summary>
public abstract class BaseStatUpgradeData
{
    /// <summary>Raised after every purchase. A download of the group drops every subscriber.</summary>
    public abstract event Action? OnUpgrade;

    public abstract SubsystemType UpgradeGroupType { get; }
    public abstract GeneralUpgradeType UpgradeType { get; }
    public abstract string PlayableId { get; }
    public abstract string? AssetId { get; }

    /// <summary>Unique within the group, and the key of the saved level.</summary>
    public abstract string Id { get; }

    public abstract ERewardedPlacement Placement { get; }
    public abstract int CurrentUpgradeIndex { get; set; }

    public abstract IStatUpgradeAgent GetUpgradeAgent();

    public abstract void ClearCache();

    public abstract void Initialize(SubsystemType upgradeGroupType, int index);

    public abstract void SetGroups(string groupId, string eventGroup);

    public abstract DataAsset? GetStat();

    public abstract void SetStat(DataAsset? stat);

    public abstract Type GetStatType();
}
