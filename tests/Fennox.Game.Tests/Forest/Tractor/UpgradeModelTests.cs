/*
 * Checks that saw and drill models follow the level of an upgrade line, and that the menu steps
 * aside only when a purchase brings a new saw. One shared line feeds both model changers. BuildSaw
 * sets its level before adding the changer, the tests raise it with UpgradeFree, and ShownRow
 * tells which model is visible. The menu's events are collected in a string, so both their number
 * and order can be compared.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Game.Tests.Forest;

public sealed class UpgradeModelTests : GameTest
{
    /// <summary>
    /// Nine upgrades give the indices 0 to 8, enough to run past the last saw row at 5. The id
    /// matches the one the changers look for.
    /// </summary>
    private readonly IntStatUpgradeData _line = new()
    {
        _id = "tool",
        _stat = new(),
        _upgrades =
        [
            .. Enumerable.Range(0, 9).Select(_ => new IntStatUpgrade { _price = new(new Resource(), 0) }),
        ],
    };

    private readonly OpenCloseEventSO _menu = new();
    private string _menuMoves = "";

    public UpgradeModelTests()
    {
        // The trailing space separates the words, so one full round reads "close open".
        _menu.OnClose += () => _menuMoves += "close ";
        _menu.OnOpen += () => _menuMoves += "open";
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(8, 5)]
    public void A_level_opens_quietly_with_the_last_saw_that_was_bought(int index, int shownRow)
    {
        // Rows exist for 1, 3 and 5, and the highest one not above the index is shown: 4 gives 3
        // and 8 gives 5. Index 0 lies below them all and shows the first row.
        var changer = BuildSaw(index);
        Frames();

        Assert.Equal(shownRow, ShownRow(changer));
        Assert.Equal(shownRow, changer._logPile.LocalPosition.Y);
        Assert.Empty(_menuMoves);
    }

    [Theory]
    [InlineData(0, 1, "")]
    [InlineData(2, 3, "close open")]
    [InlineData(3, 3, "")]
    public void Buying_a_new_model_puts_the_menu_aside_for_a_look(
        int indexBefore,
        int shownRow,
        string menuMoves
    )
    {
        var changer = BuildSaw(indexBefore);
        Frames();

        // This raises the index by one. From 2 to 3 a new row is reached, from 3 to 4 none is, and
        // from 0 to 1 the row was already on show, so the menu stays put.
        _line.UpgradeFree();
        Seconds(2f);

        Assert.Equal((shownRow, menuMoves), (ShownRow(changer), _menuMoves));
    }

    [Fact]
    public void The_drill_model_follows_its_upgrades()
    {
        var changer = Build(root =>
            root.Add(
                new DrillUpgradeModelChanger
                {
                    _upgradeId = "tool",
                    _drillUpgrade = new() { _upgrades = [_line] },
                    _upgradeModels =
                    [
                        new(0, root.Child("Small"), Color.Red, new()),
                        new(1, root.Child("Big"), Color.Blue, new()),
                    ],
                }
            )
        );
        Assert.Equal([true, false], changer._upgradeModels.Select(row => row.DrillModel!.IsActive));

        _line.UpgradeFree();

        // No frame passes after the upgrade, so the swap has to happen within the call itself.
        Assert.Equal([false, true], changer._upgradeModels.Select(row => row.DrillModel!.IsActive));
    }

    /// <summary>
    /// Single throws unless exactly one model is active, so each use also checks that the old saw
    /// was hidden.
    /// </summary>
    private static int ShownRow(SawUpgradeModelChanger changer) =>
        changer._upgradeModels.Single(row => row.SawModel!.IsActive).UpgradeIndex;

    private SawUpgradeModelChanger BuildSaw(int index) =>
        Build(root =>
        {
            // The level must be set before the changer is added, so that it counts as the starting
            // level and not as a purchase.
            _line.Initialize(SubsystemType.ToolsUpgrade, index);
            return root.Add(
                new SawUpgradeModelChanger
                {
                    _upgradeId = "tool",
                    _sawUpgrade = new() { _upgrades = [_line] },
                    _logPile = root.Child("Pile").Transform,
                    _truckMaterial = new(),
                    _sawMaterial = new(),
                    attentionSettings = new() { TargetTransform = root.Transform },
                    CloseMenuOnUpgrade = _menu,
                    _upgradeModels =
                    [
                        new(1, root.Child("Saw"), null, new(0, 1, 0)),
                        new(3, root.Child("Saw").Hidden(), null, new(0, 3, 0)),
                        new(5, root.Child("Saw").Hidden(), null, new(0, 5, 0)),
                    ],
                }
            );
        });
}
