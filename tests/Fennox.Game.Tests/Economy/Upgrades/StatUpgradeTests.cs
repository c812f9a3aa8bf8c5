/*
 * Checks stat upgrade lines and their group: buying levels, events, saving and lookup. The
 * constructor sets up one capacity line with values 5, 8 and 12, where the second level costs 50
 * and the third 80, puts it in a group and downloads that group, which gives the line its agent.
 * Tests act through the agent and read the results from the money, the capacity asset, the events
 * or the save.
 */
using Fennox.Economy;
using Fennox.Framework;
using StatSystem;
using StatSystem.Interfaces;

namespace Fennox.Game.Tests.Economy;

public sealed class StatUpgradeTests : GameTest
{
    private readonly Resource _money = new() { _id = "money" };
    private readonly IntStatAsset _capacity = new();
    private readonly IntStatUpgradeData _line;
    private readonly StatUpgradeGroup _group;

    public StatUpgradeTests()
    {
        _line = new()
        {
            _id = "capacity",
            _stat = _capacity,
            _generalType = GeneralUpgradeType.PlayerCapacity,
            _upgrades =
            [
                new() { _upgradeValue = 5 },
                new()
                {
                    _upgradeValue = 8,
                    _price = new(_money, 50),
                    _canIncreaseXp = true,
                    _amount = 7,
                },
                new() { _upgradeValue = 12, _price = new(_money, 80) },
            ],
        };
        _group = new()
        {
            SubsystemType = SubsystemType.PlayerUpgrades,
            _saveSystemKey = "player",
            _eventGroupId = "hero",
            _databaseId = 1,
            _upgrades = [_line],
        };
        // Loading with nothing saved starts the line at its first level, with capacity 5.
        _group.Download();
    }

    /// <summary>
    /// Looked up on each use because a download replaces the agent; one kept in a field would go
    /// stale.
    /// </summary>
    private IStatUpgradeAgent Agent => _line.GetUpgradeAgent();

    [Theory]
    [InlineData(49, 5, 49)]
    [InlineData(129, 8, 79)]
    [InlineData(500, 12, 370)]
    public void Purchases_stop_when_the_money_or_the_levels_run_out(int money, int capacity, int left)
    {
        _money.Amount = money;

        // Four attempts are more than the two levels for sale, so the last ones must be refused.
        // With 129, the first purchase leaves 79, one short of 80; with 500, both go through and
        // leave 370.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Agent.Upgrade();
        }

        Assert.Equal((capacity, left), (_capacity.Value, _money.Amount));
    }

    [Fact]
    public void A_purchase_is_announced_in_order_and_affordability_only_when_it_flips()
    {
        List<string> heard = [];
        Agent.AffordabilityChanged += canAfford => heard.Add($"affordable {canAfford}");
        Agent.Upgraded += () => heard.Add("agent");
        _group.Updated += () => heard.Add("updated");
        _group.StatUpgraded += _ => heard.Add("group");
        StatUpgradeGroup.GlobalStatUpgrade += _ => heard.Add("any group");
        GlobalEvents.BaseEvents.StatUpgraded += (group, type) => heard.Add($"{group} {type}");
        StatUpgradeEventsChannel.UpgradeEvent += args =>
            heard.Add($"{args.UpgradeGroup} {args.EventGroupId} {args.UpgradeIndex}");

        _money.Amount = 60;
        // The level was already affordable at 60, so this further rise must stay silent.
        _money.Amount = 70;
        // The money is taken first: 70 - 50 = 20 is below the next price of 80, so the loss of
        // affordability is heard before the purchase itself. At 80 it flips back.
        Agent.Upgrade();
        _money.Amount = 80;

        // The last purchase event carries the save key, the event group id and the zero-based
        // index of the level reached, here 1.
        Assert.Equal(
            [
                "affordable True",
                "affordable False",
                "updated",
                "group",
                "any group",
                "agent",
                "PlayerUpgrades PlayerCapacity",
                "player hero 1",
                "affordable True",
            ],
            heard
        );
    }

    [Fact]
    public void Free_levels_grant_experience_cost_nothing_and_end_with_nothing_next()
    {
        var xp = new Resource();
        Build(root =>
            root.Add(
                new XPManager
                {
                    _levelData = new() { _xpResource = xp, _levels = [new(100)] },
                }
            )
        );
        XPManager.CanIncreaseXP = true;

        // Two free steps lead from level 1 to level 3. Only the middle level carries experience,
        // hence 7, and the money stays at 0.
        Agent.UpgradeFree();
        Agent.UpgradeFree();

        Assert.Equal((3, 7, 0), (Agent.CurrentUpgradeLevel, xp.Amount, _money.Amount));
        Assert.True(
            Agent
                is {
                    IsMaxLevel: true,
                    IsFree: false,
                    CanAffordUpgrade: false,
                    NextUpgradePrice: null,
                    NextUpgradeValueString: null
                }
        );
    }

    [Theory]
    [InlineData(1, 1, 8)]
    [InlineData(7, 2, 12)]
    [InlineData(-2, 0, 5)]
    public void A_saved_level_is_clamped_applied_and_stored_beside_unlisted_ones(
        int saved,
        int index,
        int capacity
    )
    {
        // Saved numbers are zero-based indexes, so three levels allow 0 to 2: 7 becomes 2 and -2
        // becomes 0. The second key matches no line and has to survive the upload unchanged.
        SaveManager.Upload("player", new { capacity = saved, retired = 5 }, 1);

        // The constructor's download ran before this save existed, so the group must read again.
        _group.Download();
        _group.Upload();

        Assert.Equal(capacity, _capacity.Value);
        Assert.Equal(
            new() { ["capacity"] = index, ["retired"] = 5 },
            SaveManager.Download<Dictionary<string, int>>("player", 1)
        );
    }

    [Fact]
    public void A_new_download_releases_the_old_agent_and_keeps_the_global_unlock()
    {
        // Both handlers sit on the agent that the next download replaces. If it were not released,
        // the money change or the purchase below would set one of them off.
        Agent.AffordabilityChanged += _ => Assert.Fail("The old agent still watches the money.");
        Agent.Upgraded += () => Assert.Fail("The old agent still watches the line.");
        _group.UnlockUpgradeGroup();

        _group.Download();
        _money.Amount = 50;
        Agent.Upgrade();

        Assert.True(_group.IsUnlocked);
        // The unlocked flag is stored under its own key in database 0, while the levels are in
        // database 1.
        Assert.True(SaveManager.Download<bool>("player_unlocked", 0));
    }

    [Fact]
    public void A_multi_valued_line_writes_its_speed_and_capacity_side_by_side()
    {
        var line = new MultipleStatUpgradeData_Assistant
        {
            _upgrades = [new() { _upgradeValue = new(1.5f, 4) }],
        };

        // The agent works here without a group or a download; the two values are joined by a
        // semicolon.
        Assert.Equal("1.5;4", line.GetUpgradeAgent().CurrentUpgradeValueString);
    }

    [Fact]
    public void The_registry_logs_a_missing_group_but_not_a_missing_line()
    {
        Build(root =>
            root.Add(
                new GlobalUpgradesManager { _upgradeGroups = [new(SubsystemType.PlayerUpgrades, _group)] }
            )
        );

        Assert.Equal(
            (_group, Agent),
            GlobalUpgradesManager.GetUpgradeGroupAndData(
                SubsystemType.PlayerUpgrades,
                GeneralUpgradeType.PlayerCapacity
            )
        );
        // A known group without the requested line gives null for both parts, not the group with a
        // null line.
        Assert.Equal(
            (null, null),
            GlobalUpgradesManager.GetUpgradeGroupAndData(
                SubsystemType.PlayerUpgrades,
                GeneralUpgradeType.PlayerSpeed
            )
        );
        Assert.False(GlobalUpgradesManager.IsUnlocked(SubsystemType.JackUpgrades));
        // A count of 1 means the missing group was logged and the missing line above was not.
        Assert.Equal(1, ExpectError("Couldn't get"));
    }
}
