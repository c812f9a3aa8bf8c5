/*
 * Checks the saved player name, the upgrade badge and the applier that turns permanent upgrade
 * percentages into stat values. The name tests build the component anew through LoadName, so a
 * name can reach the next instance only through what was stored. The applier tests pass one entry
 * through Apply and then read the target stat.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using VelmorGames.CombatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class ProfileTests : UpgradeTest
{
    /// <summary>
    /// An empty name is kept and not replaced by a new made-up one, and a long one is cut to its
    /// first 16 characters.
    /// </summary>
    [Theory]
    [InlineData("Birch", "Birch")]
    [InlineData("", "")]
    [InlineData("A name that is far too long", "A name that is f")]
    public void A_name_is_made_up_once_and_then_is_whatever_was_typed(string typed, string expected)
    {
        var madeUp = LoadName()._nameText.Text;
        Assert.Matches(@"^user_\d{7,8}$", madeUp);

        // A second component must find the name the first one made up; a fresh random one would
        // fail the comparison below.
        var name = LoadName();
        name._nameField.Focus();
        Assert.Equal(madeUp, name._nameField.Text);
        name._nameField.Text = typed;
        name._nameField.EndEdit();
        Assert.Equal(("", expected), (name._nameField.Text, name._nameText.Text));

        Frames();
        Restart();
        Assert.Equal(expected, LoadName()._nameText.Text);
    }

    [Fact]
    public void The_badge_shows_while_something_is_affordable()
    {
        var line = Line("luck", 10, 99);
        var badge = Build(root =>
            root.Add(
                new PlayerProfile_UpgradeNotifier
                {
                    _upgradeGroup = Group(line),
                    _starResource = Money,
                    _notificationIconObject = root.Child("Badge"),
                }
            )
        )._notificationIconObject;
        Assert.False(badge.IsActive);

        // Holding 10 exactly meets the first price. The free upgrade leaves the 10 unspent, but
        // the next price of 99 is out of reach, so the badge goes.
        Money.Amount = 10;
        Assert.True(badge.IsActive);

        line.UpgradeFree();
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void A_percentage_is_applied_at_the_start_and_compounds_on_every_change()
    {
        var entry = new PermaValueApplier.StatTypePermaUpgrade
        {
            Stat = new() { _value = 10f },
            FloatStat = new() { _value = 5f },
        };
        Apply(entry);
        Assert.Equal(5.5f, entry.FloatStat.Value, 0.001f);

        // The new percentage works on the current 5.5, not on the first 5: 5.5 × 1.2 = 6.6, where
        // a fresh start would give 6.
        entry.Stat.Value = 20f;

        Assert.Equal(6.6f, entry.FloatStat.Value, 0.001f);
    }

    /// <summary>
    /// 7 raised by 15 percent is 8.05 and becomes 8. Capacity adds the bonus itself: 10 + 2.9 =
    /// 12.9 becomes 12.
    /// </summary>
    [Theory]
    [InlineData(UnitStatType.AttackDamage, 15f, 7, 8)]
    [InlineData(UnitStatType.StackCapacity, 2.9f, 10, 12)]
    public void Whole_number_stats_gain_a_truncated_percentage_or_for_capacity_an_amount(
        UnitStatType type,
        float bonus,
        int before,
        int after
    )
    {
        var target = new IntStatAsset { _value = before };

        Apply(
            new()
            {
                Type = type,
                Stat = new() { _value = bonus },
                IsInt = true,
                IntStat = target,
            }
        );

        Assert.Equal(after, target.Value);
    }

    private static PlayerProfileName LoadName() =>
        Build(root =>
            root.Add(
                new PlayerProfileName
                {
                    _nameField = root.Widget<InputField>(),
                    _nameText = root.Widget<Label>(),
                }
            )
        );

    private void Apply(PermaValueApplier.StatTypePermaUpgrade entry)
    {
        Build(root => root.Add(new PermaValueApplier { _permaUpgradeStats = [entry] }));
        Frames();
    }
}
