using Fennox.Engine.Scenes;
using Fennox.Framework;
using StatSystem;
using StatSystem.Interfaces;

namespace Fennox.Economy;

/// <summary>The level's upgrade groups by subsystem type, for quests that name their target in data.</summary>
public sealed class GlobalUpgradesManager : Singleton<GlobalUpgradesManager>
{
    [Authored]
    internal List<UpgradeGroupType> _upgradeGroups = [];

    public static bool IsUnlocked(SubsystemType upgradeGroupType) =>
        FindGroup(upgradeGroupType) is { IsUnlocked: true };

    public static bool IsMaxLevel(SubsystemType upgradeGroupType, GeneralUpgradeType upgradeType) =>
        GetUpgradeGroupAndData(upgradeGroupType, upgradeType).Agent is { IsMaxLevel: true };

    /// <summary>Both the group and its agent for that kind of line, or neither.</summary>
    public static (StatUpgradeGroup? Group, IStatUpgradeAgent? Agent) GetUpgradeGroupAndData(
        SubsystemType upgradeGroupType,
        GeneralUpgradeType upgradeType
    )
    {
        var group = FindGroup(upgradeGroupType);
        var agent = group?.GetUprgadeAgentByGeneralType(upgradeType);
        return agent is null ? (null, null) : (group, agent);
    }

    private static StatUpgradeGroup? FindGroup(SubsystemType type)
    {
        var group = HasInstance
            ? Instance._upgradeGroups.Find(entry => entry.Type == type).UpgradeGroup
            : null;
        if (group is null)
        {
            VelmorLogger.LogError($"Couldn't get {type}");
        }

        return group;
    }

    /// <summary>One registered group.</summary>
    public readonly record struct UpgradeGroupType(SubsystemType Type, StatUpgradeGroup UpgradeGroup);
}
