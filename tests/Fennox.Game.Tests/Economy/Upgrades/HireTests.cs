/*
 * Checks ManualUpgrader, which sells one step of several upgrade lines together for a single
 * price. Load puts the given lines in one group, builds the upgrader with its button, label and
 * offer panel, and counts its Upgraded events in a shared field. Tests set the money, raise the
 * button's click and compare the money, the count and the Used flag. Calling Load again within a
 * test stands for coming back later, with the saved state still there.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using StatSystem;

namespace Fennox.Game.Tests.Economy;

public sealed class HireTests : UpgradeTest
{
    /// <summary>
    /// Counts purchases over all the upgraders a test loads, so a reloaded one raising the event
    /// would be noticed too.
    /// </summary>
    private int _hires;

    public HireTests() =>
        Build(root =>
            root.Add(
                new ForestManager
                {
                    _dataBaseId = 1,
                    _resources = [new(ResourceType.Money, Money)],
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            )
        );

    [Fact]
    public void A_hire_is_paid_once_and_remembered()
    {
        Money.Amount = 500;
        // The price sums the next step of each line: 30 + 40 = 70. The line without prices has no
        // further level and adds nothing.
        var hire = Load(Line("speed", 30, 30), Line("capacity", 40, 40), Line("finished"));
        Assert.Equal("70", hire._priceText.Text);

        hire._manualUpgradeButton.Clicked.Raise();
        // Both priced lines have another level and 430 is left, so it is the used state that stops
        // a second sale, not a lack of money.
        hire._manualUpgradeButton.Clicked.Raise();
        Assert.Equal((430, 1, true), (Money.Amount, _hires, hire.Used));

        // A line without prices does not by itself make a hire used, as the next test shows, so
        // the flag here comes from the save.
        var reloaded = Load(Line("speed"));
        Assert.Equal(
            (true, false, false),
            (reloaded.Used, reloaded._hireParent.IsActive, reloaded._manualUpgradeButton.Interactable)
        );
    }

    [Fact]
    public void A_hire_that_can_no_longer_be_paid_in_full_buys_and_saves_nothing()
    {
        Money.Amount = 70;
        var hire = Load(Line("speed", 30), Line("capacity", 40));

        // The hire was affordable when loaded. At 69 either line could still be bought alone, so
        // the full price has to be checked at the click, before anything is taken.
        Money.Amount = 69;
        hire._manualUpgradeButton.Clicked.Raise();

        Assert.Equal((69, 0, false), (Money.Amount, _hires, hire.Used));
        Assert.False(Load(Line("speed")).Used);
    }

    [Fact]
    public void The_button_follows_the_purse_while_it_is_shown()
    {
        var hire = Load(Line("speed", 30), Line("capacity", 40));

        Money.Amount = 70;
        Assert.True(hire._manualUpgradeButton.Interactable);

        Money.Amount = 69;
        Assert.False(hire._manualUpgradeButton.Interactable);
    }

    [Fact]
    public void A_free_hire_needs_no_money()
    {
        var hire = Load(Line("speed", 0), Line("capacity", 0));

        // A total of zero is shown as a word in place of a number.
        Assert.Equal(("FREE", true), (hire._priceText.Text, hire._manualUpgradeButton.Interactable));
    }

    private ManualUpgrader Load(params BaseStatUpgradeData[] lines)
    {
        var group = Group(lines);
        var hire = Build(root =>
            root.Add(
                new ManualUpgrader
                {
                    _upgradeIds =
                    [
                        .. lines.Select(line => new UpgradeIdsDropDown
                        {
                            Upgrade = group,
                            UpgradeId = line.Id,
                        }),
                    ],
                    _manualUpgradeButton = root.Widget<Button>(),
                    _hireParent = root.Child("Offer"),
                    _priceText = root.Widget<Label>(),
                }
            )
        );
        // Subscribing before the first frames pass means an Upgraded event raised during start-up
        // would be counted as well.
        hire.Upgraded += () => _hires++;
        Frames();
        return hire;
    }
}
