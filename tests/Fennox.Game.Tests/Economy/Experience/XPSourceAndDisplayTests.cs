/*
 * Tests where experience comes from and how it is displayed. The constructor builds an XPManager
 * with costs of 100, 200 and 300 and switches gains on. The source tests trigger unlocks or
 * upgrades and read the resource, while the display tests call AddXp and read the bar's texts,
 * fill and visibility. Because the manager spends experience on levels, the source tests stay
 * below 100 so that the resource shows the plain total.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Game.Tests.Economy;

public sealed class XPSourceAndDisplayTests : UpgradeTest
{
    private readonly Resource _xp = new() { _id = "xp" };

    public XPSourceAndDisplayTests()
    {
        Build(root =>
            root.Add(
                new XPManager
                {
                    _levelData = new() { _xpResource = _xp, _levels = [new(100), new(200), new(300)] },
                }
            )
        );
        XPManager.CanIncreaseXP = true;
    }

    [Fact]
    public void Unlocks_in_play_grant_their_own_amount_or_else_the_common_one()
    {
        Build(root =>
        {
            root.Add(
                new UnlockableManager
                {
                    _unlockableDatabase = new()
                    {
                        _unlockables =
                        [
                            new() { Guid = "base", UnlockedByDefault = true },
                            new() { Guid = "mill" },
                            new() { Guid = "yard" },
                        ],
                    },
                }
            );
            root.Add(
                new XPIncreaser_Unlockable
                {
                    _amountToAdd = 10,
                    _unlockablesAmounts = [new("base", 50), new("mill"), new("yard", 3)],
                }
            );
        });

        // "base" is unlocked by default and grants nothing despite its listed 50. "mill" has no
        // amount of its own and gives the common 10, but only the first time. "yard" gives its own
        // 3, for a total of 13.
        Array.ForEach(["base", "mill", "mill", "yard"], UnlockableManager.UnlockObject);

        Assert.Equal(13, _xp.Amount);
    }

    [Fact]
    public void Upgrades_grant_only_at_the_listed_indexes()
    {
        var line = Line("saw", 0, 0, 0);
        Build(root =>
            root.Add(
                new XPIncreaser_Upgrade
                {
                    _amountToAdd = 10,
                    _upgrade = Group(line),
                    _upgradeId = "saw",
                    _upgradeXpAmounts = [new(1), new(3, 4)],
                }
            )
        );

        // Index 1 is listed without an amount and gives the common 10, index 2 is not listed and
        // adds nothing, and index 3 adds its own 4.
        foreach (var expected in new[] { 10, 10, 14 })
        {
            line.UpgradeFree();
            Assert.Equal(expected, _xp.Amount);
        }
    }

    /// <summary>
    /// Progress counts within the current level: 150 pays 100 for level 2 and shows 50/200, a fill
    /// of 0.25. At 300 the last level is reached, so MAX and a full bar replace the numbers. With
    /// the flag set, the same 150 shows MAX although the level is still 2.
    /// </summary>
    [Theory]
    [InlineData(false, 35, "1", "35/100", 0.35f)]
    [InlineData(false, 150, "2", "50/200", 0.25f)]
    [InlineData(false, 300, "3", "MAX", 1f)]
    [InlineData(true, 150, "2", "MAX", 1f)]
    public void The_bar_shows_level_and_progress(
        bool maxWhenOutgrown,
        int gained,
        string level,
        string progress,
        float fill
    )
    {
        var display = Build(root =>
            root.Add(
                new UI_XPDisplay
                {
                    _levelText = root.Widget<Label>(),
                    _progressText = root.Widget<Label>(),
                    _progressFiller = root.Widget<Image>(),
                    _showMaxIfCurrentLevelIsLessThanMax = maxWhenOutgrown,
                }
            )
        );
        Frames();

        XPManager.AddXp(gained, false);

        Assert.Equal(
            (level, progress, fill),
            (display._levelText.Text, display._progressText.Text, display._progressFiller!.Fill)
        );
    }

    [Fact]
    public void The_bar_hides_after_a_quiet_spell_and_a_gain_brings_it_back_even_on_its_way_out()
    {
        var controller = Build(root =>
            root.Add(
                new UI_XpDisplayVisibilityController
                {
                    _containerObject = root.Child("Bar").Hidden(),
                    _visibilityDuration = 2f,
                }
            )
        );
        var bar = controller._containerObject;
        Frames(2);
        // Waits until the bar begins to hide, so the next gain arrives while it is on its way out.
        Until(() => !controller.IsShown());

        XPManager.AddXp(1, false);
        Seconds(1.5f);
        // Restarts the two-second countdown. Three seconds after the first gain the bar must still
        // be there at full size, with no trace of the interrupted closing.
        XPManager.AddXp(1, false);
        Seconds(1.5f);
        Assert.Equal((true, Vector3.One), (bar.IsActive, bar.Transform.LocalScale));

        // Now 2.5 seconds after the last gain: the 2 seconds of visibility have passed and the
        // rest is enough for the closing animation.
        Seconds(1f);
        Assert.False(bar.IsActive);
    }
}
