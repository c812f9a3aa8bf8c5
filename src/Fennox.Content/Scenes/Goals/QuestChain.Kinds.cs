/*
 * Turns a goal of the quest chain into an Errand: a quest that tracks progress, its text, an icon
 * and the place to go. Describe chooses by the goal's kind and leaves money, building and upgrades
 * to Cash, Building and Upgrading, which asks Find for the group, menu and pad of a line. Upgrades
 * carry state from goal to goal in _levelsAsked, so goals must be described once each and in the
 * order of the chain.
 */
using Fennox.Content.Data;
using Fennox.Content.Panels;
using Fennox.Content.Templates;
using Fennox.Engine.Rendering;
using Fennox.Progression;
using StatSystem;
using static Fennox.Content.Data.ChainGoal;
using static Fennox.Progression.Quest_CollectOrConsumeResource;

namespace Fennox.Content.Scenes;

public sealed partial class QuestChain
{
    /// <summary>
    /// A line starts at level 1, so an assistant's first upgrade, to level 2, is the one worded as
    /// hiring.
    /// </summary>
    private const int HiredLevel = 2;

    /// <summary>The level of each line that the quests so far have asked for.</summary>
    private readonly Dictionary<Line, int> _levelsAsked = [];

    private Errand Describe(ChainGoal goal)
    {
        var (yard, gate, icons) = (_level.Yard, _level.Crew.Gate, _level.Assets.Icons);

        // A new kind of goal needs an arm of its own; without one it falls to the last arm and
        // throws, as null does. The sale of sawn goods watches the cargo of the first parking
        // only, so that parking must exist.
        return goal switch
        {
            Earn earn => Cash(
                ResourceQuestType.Collect,
                "Earn",
                earn.Amount,
                icons.MoneyPile,
                yard.Truck.Pad
            ),
            Spend spend => Cash(
                ResourceQuestType.Consume,
                "Spend",
                spend.Amount,
                icons.MoneyBag,
                yard.Stations.Workshop
            ),
            Build build => Building(yard.Lots[build.Id]),
            Upgrade upgrade => Upgrading(upgrade),

            // Counted as they are loaded, which the player watches, and not as banknotes: a truck pays only when it
            // leaves with its whole order, and pays a bonus on top.
            SellLogs sell => new(
                new Quest_PutPiecesOnStack { _stack = yard.Truck.Cargo, _maxCount = sell.Count },
                $"Sell {sell.Count} raw logs",
                icons.Log,
                yard.Truck.Pad.Transform
            ),
            SellGoods sell => new(
                new Quest_PutPiecesOnStack { _stack = yard.Parkings[0].Cargo, _maxCount = sell.Count },
                $"Sell {sell.Count} sawn goods",
                icons.Truck,
                yard.Parkings[0].Pad.Transform
            ),
            Drive => new(
                new Quest_ProgressTrigger { _progressTrigger = gate.MountWait },
                "Drive to the forest",
                icons.Tractor,
                gate.MountPad.Transform
            ),
            FeedSawmill => new(
                new Quest_SimpleTrigger { _simpleTrigger = yard.Sawmill.InputPad.Trigger },
                "Visit the sawmill",
                icons.Converter,
                yard.Sawmill.InputPad.Transform
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(goal)),
        };
    }

    private Errand Cash(ResourceQuestType type, string verb, int amount, Sprite icon, PadParts place)
    {
        // The goal's amount is multiplied by the level's PriceScale, and the text reads the result
        // back from the quest, so the two agree: 50 at a scale of 10 asks for 500 and shows 500.
        var quest = new Quest_CollectOrConsumeResource
        {
            _resource = _level.Assets.Currencies.Money,
            _questType = type,
            _maxCount = amount * _level.Plan.PriceScale,
        };
        return new(quest, $"{verb} {quest._maxCount} cash", icon, place.Transform);
    }

    private Errand Building(Lot lot)
    {
        // Two lots have wording of their own. The others use their name in lower case, so a lot
        // named Garage would read as Build the garage; invariant casing keeps that the same under
        // any system language.
        var text = lot.Kind.Id switch
        {
            UnlockIds.NewArea => "Open the new area",
            UnlockIds.SecondMiniParking => "Build a second parking",
            _ => $"Build the {lot.Kind.Name.ToLowerInvariant()}",
        };
        return new(
            new Quest_UnlockObject { _unlockableId = lot.Kind.Id },
            text,
            _level.Assets.Icons.Hammer,
            lot.Slot.Transform
        );
    }

    private Errand Upgrading(Upgrade goal)
    {
        var (group, type, menu, pad) = Find(goal.Of);
        // Throws when the group has no line of this type, so a row in Find must name a type that
        // its group holds.
        var line = group.Upgrades.First(line => line.UpgradeType == type);

        // The hand shows a line's row the first time that it is asked for, and trusts the player from then on.
        var quest =
            goal.IsTaught || _levelsAsked.ContainsKey(goal.Of) || goal.Of is Line.John or Line.Adam
                ? new Quest_UpgradeStat()
                : new Quest_UpgradePlayer
                {
                    _buttonsParent = menu.Rows.Transform,
                    _upgradePanelEvents = menu.Events,
                };
        quest._upgradeGroup = group;
        quest._upgradeId = line.Id;
        quest._maxUpgradeIndex = goal.Level - 1;
        // Counts only the levels not yet asked for, taking 1 as the start. Saw to level 3 gives
        // index 2 and a count of 3 - 1 = 2; Saw to level 5 after it gives index 4 and 5 - 3 = 2.
        // Levels of a line must rise along the chain, or the count drops to zero or below.
        quest._maxCount = goal.Level - _levelsAsked.GetValueOrDefault(goal.Of, 1);
        // Stored only now, because the choice of quest and the count above both need what the
        // goals before this one left.
        _levelsAsked[goal.Of] = goal.Level;

        var heading = _level.Data.Upgrades.HeadingOf(line.Id);
        // For John or Adam, level 2 reads as Hire with the label, and level 3 as the label with to
        // Lv.3.
        var text = goal is { Of: Line.John or Line.Adam, Level: HiredLevel }
            ? $"Hire {heading.Label}"
            : $"{heading.Label} to Lv.{goal.Level}";
        return new(quest, text, heading.Icon, pad.Transform);
    }

    // csharpier-ignore
    private (StatUpgradeGroup Group, GeneralUpgradeType Type, UpgradeMenu Menu, PadParts Pad) Find(Line line)
    {
        var (groups, menus, pads) = (_level.Data.Upgrades, _level.Menus, _level.Yard.Stations);

        // John and Adam share a type, a menu and a pad, so only the group tells them apart. Mind
        // the names: Line.John takes groups.Jack, and Line.Adam takes groups.John. A new line
        // needs a row here, or describing its goal throws.
        return line switch
        {
            Line.Saw      => (groups.Tools,     GeneralUpgradeType.TractorGrinder,    menus.Tools,      pads.Workshop),
            Line.Tractor  => (groups.Tools,     GeneralUpgradeType.TractorSpeed,      menus.Tools,      pads.Workshop),
            Line.Vacuum   => (groups.Tools,     GeneralUpgradeType.TractorVacuum,     menus.Tools,      pads.Workshop),
            Line.Speed    => (groups.Player,    GeneralUpgradeType.PlayerSpeed,       menus.Player,     pads.Gym),
            Line.Backpack => (groups.Player,    GeneralUpgradeType.PlayerCapacity,    menus.Player,     pads.Gym),
            Line.Belt     => (groups.Converter, GeneralUpgradeType.ConverterSpeed,    menus.Converter,  pads.Console),
            Line.Hopper   => (groups.Converter, GeneralUpgradeType.ConverterCapacity, menus.Converter,  pads.Console),
            Line.John     => (groups.Jack,      GeneralUpgradeType.AssistantCapacity, menus.Assistants, pads.Office),
            Line.Adam     => (groups.John,      GeneralUpgradeType.AssistantCapacity, menus.Assistants, pads.Office),
            _ => throw new ArgumentOutOfRangeException(nameof(line)),
        };
    }
}
