/*
 * Supplies upgrade lines and groups whose prices are paid from one shared Money resource. A
 * derived test sets Money.Amount, builds lines with Line or PairedLine and passes them to Group,
 * which loads the group before returning it.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using StatSystem;

namespace Fennox.Game.Tests.Economy;

/// <summary>The base of tests that need upgrade lines priced in money.</summary>
public abstract class UpgradeTest : GameTest
{
    /// <summary>
    /// An instance property, so xUnit's new object per test gives each test its own balance. The
    /// prices made below refer to this same resource.
    /// </summary>
    protected Resource Money { get; } = new() { _id = "money", _displayName = "Cash" };

    /// <summary>A line whose values count up from 2, with a further level for each price.</summary>
    protected IntStatUpgradeData Line(string id, params int[] prices) =>
        new()
        {
            _id = id,
            _label = id,
            _stat = new(),
            _upgrades =
            [
                .. prices
                    .Prepend(0)
                    .Select(
                        (price, index) =>
                            new IntStatUpgrade { _upgradeValue = index + 2, _price = new(Money, price) }
                    ),
            ],
        };

    /// <summary>
    /// A line whose levels carry two values at once, named by the two halves of "Speed;Capacity".
    /// The first level sets no price and the second costs 10.
    /// </summary>
    protected MultipleStatUpgradeData_Assistant PairedLine() =>
        new()
        {
            _id = "jack",
            _stat = new(),
            _upgrades =
            [
                new() { _upgradeName = "Speed;Capacity", _upgradeValue = new(1f, 2) },
                new() { _upgradeValue = new(3f, 4), _price = new(Money, 10) },
            ],
        };

    protected static StatUpgradeGroup Group(params BaseStatUpgradeData[] lines)
    {
        var group = new StatUpgradeGroup { _saveSystemKey = "tools", _upgrades = [.. lines] };
        // Download runs before the group is handed out, so tests receive it with its saved state
        // already applied.
        group.Download();
        return group;
    }
}
