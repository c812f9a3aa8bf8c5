/*
 * Checks the alternative ways to pay for an upgrade: a gem button when the price has a gem rate
 * and the gems cover it, otherwise the ad button. Row builds an upgrade line from a list of prices
 * and binds the options to it. The tests then change the gem balance or click, and compare
 * visibility and what was paid. One gem is worth 100 money throughout, and no other currency has a
 * rate.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;
using Fennox.Monetization;
using StatSystem;

namespace Fennox.Game.Tests.Monetization;

public sealed class GemOptionTests : OffersTest
{
    private readonly Resource _gems = new() { _id = "gem" };

    /// <summary>
    /// At 100 money a gem, 250 gives 2.5 and is offered for 2, while 50 gives 0.5 and still costs
    /// 1. A null price means no gem button: one gem does not cover 2, and neither "gem" nor "stone"
    /// has a rate.
    /// </summary>
    [Theory]
    [InlineData("money", 250, 1, null)]
    [InlineData("money", 250, 2, "2")]
    [InlineData("money", 50, 1, "1")]
    [InlineData("gem", 5, 9, null)]
    [InlineData("stone", 250, 9, null)]
    public void Gems_are_offered_for_a_rated_price_that_they_cover(
        string currency,
        int price,
        int gems,
        string? gemPrice
    )
    {
        // "stone" matches neither resource, so it becomes a new one that the rate table does not
        // know.
        var resource = Array.Find([Money, _gems], known => known.Id == currency) ?? new Resource();
        var options = Row(new Price(resource, price));

        // Set after the row is built, so the button has to react to the change of balance.
        _gems.Amount = gems;

        // The text counts only while the button is visible, and the ad button must show exactly
        // when the gem button does not.
        Assert.Equal(gemPrice, options._gemBuyButton.SceneObject.IsActive ? options._gemBuyText.Text : null);
        Assert.Equal(gemPrice is null, options._adButton.SceneObject.IsActive);
    }

    [Fact]
    public void The_gem_button_outlives_a_refusal_buys_once_a_click_and_goes_at_the_last_level()
    {
        var dialog = BuildUi(screen =>
            screen.Add(
                new ConfirmationPanel
                {
                    _confirmationEnabled = new() { _value = true },
                    _body = screen.UiChild("Body"),
                    _confirmationTextReference = Widget<Label>(screen),
                    _yesButton = Widget<Button>(screen),
                    _noButton = Widget<Button>(screen),
                }
            )
        );
        // The three levels cost 2, 3 and 4 gems, which takes the balance from 20 to 18, 15 and 11.
        var options = Row(new Price(Money, 200), new Price(Money, 300), new Price(Money, 400));
        _gems.Amount = 20;

        Click(options._gemBuyButton);
        Click(dialog._noButton);
        // The refusal must leave the button usable, so this click asks again. A balance of 18
        // shows that only the accepted question was paid.
        Click(options._gemBuyButton);
        Click(dialog._yesButton);
        Assert.Equal(18, _gems.Amount);

        // With confirmation off, a click buys without asking.
        dialog._confirmationEnabled.Value = false;
        Click(options._gemBuyButton);
        Assert.Equal(15, _gems.Amount);

        Click(options._gemBuyButton);
        // Money is still 0, so gems alone paid for the levels. No level is left to buy, so the
        // options hide.
        Assert.Equal((11, 0, false), (_gems.Amount, Money.Amount, options.SceneObject.IsActive));
    }

    /// <summary>
    /// The line begins with an entry without a given price for the starting level, so three prices
    /// allow three purchases. The group is downloaded before the line is asked for its agent.
    /// </summary>
    private UI_AlternativeBuyingOptions Row(params Price[] prices)
    {
        var line = new IntStatUpgradeData
        {
            _id = "capacity",
            _stat = new IntStatAsset(),
            _upgrades = [new(), .. prices.Select(price => new IntStatUpgrade { _price = price })],
        };
        new StatUpgradeGroup { _saveSystemKey = "player", _upgrades = [line] }.Download();

        var options = BuildUi(screen =>
        {
            var slot = screen.UiChild("Options");
            var row = new UI_StatUpgradeItem
            {
                _upgradeLabelText = Widget<Label>(screen),
                _resourceIconImage = Widget<Image>(screen),
                _resourceCostText = Widget<Label>(screen),
                _upgradeButton = Widget<Button>(screen),
            };
            return slot.Add(
                new UI_AlternativeBuyingOptions
                {
                    _gemRate = new() { MainResource = _gems, _rates = [new(Money, 100f)] },
                    _adButton = AdButton(slot),
                    _gemBuyButton = Widget<Button>(slot),
                    _gemBuyText = Widget<Label>(slot),
                    _upgradeItem = screen.Add(row),
                }
            );
        });
        // Binding the item to the agent is what gives the options a price to convert.
        options._upgradeItem.Initialize(line.GetUpgradeAgent());
        return options;
    }
}
