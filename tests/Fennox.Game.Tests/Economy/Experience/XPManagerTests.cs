/*
 * Verifies how experience is turned into levels. Load builds an XPManager whose table prices the
 * levels at 100, 200 and 300, with the last entry also advancing the game level. Tests that need
 * earlier progress store it before calling Load. The constructor records level-up events in
 * _levelsReached, so the order of levels can be checked as well as the final state.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class XPManagerTests : GameTest
{
    private readonly Resource _xp = new() { _id = "xp" };
    private readonly List<int> _levelsReached = [];

    public XPManagerTests()
    {
        // The switch is static and one test turns it off, so it is set again for each test.
        XPManager.CanIncreaseXP = true;
        GlobalEvents.BaseEvents.LevelUp += _levelsReached.Add;
    }

    /// <summary>
    /// A gain of 110 pays 100 for level 2 and leaves 10. A gain of 1000 pays 100 + 200 and leaves
    /// 700, although that would cover the 300 of the last entry: level 3 is the end of the table.
    /// The saved index counts from zero and so equals the number of level-ups.
    /// </summary>
    [Theory]
    [InlineData(99, 99, new int[0])]
    [InlineData(110, 10, new[] { 2 })]
    [InlineData(1000, 700, new[] { 2, 3 })]
    public void A_gain_pays_for_as_many_levels_as_it_can(int gain, int left, int[] levels)
    {
        Load();

        XPManager.AddXp(gain, false);

        Assert.Equal(levels, _levelsReached);
        Assert.Equal(left, _xp.Amount);
        Assert.Equal(levels.Length, SaveManager.Download<int>("lastSavedXpLevelIndex", 0));
        Assert.Equal(levels.Contains(3) ? 2 : 1, LevelManager.GetLastLevel());
    }

    [Fact]
    public void Nothing_is_gained_while_gains_are_switched_off()
    {
        Load();
        XPManager.CanIncreaseXP = false;

        XPManager.AddXp(500, false);

        Assert.Equal(0, _xp.Amount);
    }

    /// <summary>
    /// Index 1 means level 2, so the stored 250 pays 200 for level 3 and leaves 50. Index 9 lies
    /// outside the table and is brought back to the last entry, where nothing more is bought.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(9, 250)]
    public void A_loaded_level_is_kept_inside_the_table_and_climbs_on_saved_experience(
        int savedIndex,
        int left
    )
    {
        SaveManager.Upload("lastSavedXpLevelIndex", savedIndex, 0);
        _xp.InitializeValue(250);

        Load();

        Assert.Equal((3, left), (XPManager.CurrentLevel, _xp.Amount));
    }

    [Fact]
    public void Experience_granted_by_an_unlock_during_a_level_up_keeps_the_levels_in_order()
    {
        Load();
        Build(root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new() { _unlockables = [new() { Guid = "mill" }] },
                }
            );
            root.Add(new XPEventsListener { _levelUpEvents = [new() { Level = 2, Unlockables = ["mill"] }] });
        });
        // Adds 200 while the step to level 2 is still being processed. Level 2 must be announced
        // before level 3, and the 200 is spent exactly once.
        UnlockableManager.ObjectUnlocked += () => XPManager.AddXp(200, false);

        _xp.Amount = 100;

        Assert.Equal([2, 3], _levelsReached);
        Assert.Equal(0, _xp.Amount);
    }

    private void Load() =>
        Build(root =>
            root.Add(
                new XPManager
                {
                    _levelData = new()
                    {
                        _xpResource = _xp,
                        _levels = [new(100), new(200), new(300, IncrementLevel: true)],
                    },
                }
            )
        );
}
