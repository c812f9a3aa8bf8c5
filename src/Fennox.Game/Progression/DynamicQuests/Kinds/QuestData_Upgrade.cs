using System.Text.RegularExpressions;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using Fennox.Interface;
using StatSystem;

namespace Fennox.Progression;

/// <summary>Buy an upgrade; each availability check picks the line anew, and rewrites the text to name it.</summary>
public sealed partial class QuestData_Upgrade : QuestDataSO
{
    [Authored]
    internal GroupUprgade[] _upgrades = [];

    private SubsystemType _currentGroup;
    private GeneralUpgradeType _currentUpgrade;
    private bool _isPickOpen;

    public override bool IsAvailable()
    {
        Pick(_upgrades.Random());
        return _isPickOpen;
    }

    public override QuestRuntimeDataBase ConstructQuest()
    {
        // Restored quests and those of starters come without a check, yet need a line that can be bought.
        if (!_isPickOpen)
        {
            Pick(
                _upgrades.RandomWhere(CanBuyFrom)
                    ?? _upgrades.RandomWhere(HasLevelsLeft)
                    ?? _upgrades.Random()
            );
        }

        var place = _attentionType;
        var tracker = new QuestRuntimeData_Upgrade
        {
            GeneralUpgradeType = _currentGroup,
            GeneralStatType = _currentUpgrade,
            AttentionAction = () => RequestAttention(place),
        };
        return Construct(tracker, DrawAmount());
    }

    private static GeneralUpgradeType[] LinesWithLevelsLeft(GroupUprgade entry) =>
        Array.FindAll(entry.Upgrades, upgrade => !GlobalUpgradesManager.IsMaxLevel(entry.Group, upgrade));

    private static bool HasLevelsLeft(GroupUprgade entry) => LinesWithLevelsLeft(entry).Length > 0;

    private static bool CanBuyFrom(GroupUprgade entry) =>
        HasLevelsLeft(entry) && GlobalUpgradesManager.IsUnlocked(entry.Group);

    private static string Describe(SubsystemType group, GeneralUpgradeType upgrade)
    {
        var name = WordBoundary().Replace(upgrade.ToString(), "$1 $2");

        // The player knows the assistants by other names than their groups have.
        return group switch
        {
            SubsystemType.JohnUpgrades => $"Upgrade Adam {name}",
            SubsystemType.JackUpgrades => $"Upgrade John {name}",
            _ => $"Upgrade {name}",
        };
    }

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary();

    private void Pick(GroupUprgade? entry)
    {
        if (entry is null)
        {
            return;
        }

        _currentGroup = entry.Group;
        _currentUpgrade = LinesWithLevelsLeft(entry).Random();
        _attentionType = entry.AttentionType;
        _displayText = Describe(_currentGroup, _currentUpgrade);
        _isPickOpen = CanBuyFrom(entry);
    }

    /// <summary>A group, the place where it is sold, and those of its lines that the quest may ask for.</summary>
    public sealed record GroupUprgade(
        SubsystemType Group,
        GeneralAttentionObjectType AttentionType,
        GeneralUpgradeType[] Upgrades
    );
}
