/*
 * Checks how the label of a resource display follows its amount: gradually upwards, at once
 * downwards.
 */
using Fennox.Economy;
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Game.Tests.Interface;

public class ResourceDisplayTests : UiTest
{
    [Fact]
    public void Gains_count_up_and_a_loss_shows_at_once_even_in_mid_count()
    {
        var money = new Resource { Amount = 100 };
        var text = BuildUi(screen =>
        {
            // The display is given no resource of its own; the only one is held by this manager,
            // which is added first.
            screen.Add(
                new ForestManager
                {
                    _resources = [new(ResourceType.Money, money)],
                    _isInBaseAsset = new(),
                    _forestEnterEvent = new(),
                    _forestExitEvent = new(),
                }
            );
            return screen
                .Add(
                    new UI_ResourceDisplay
                    {
                        _iconImage = Widget<Image>(screen),
                        _amountText = Widget<Label>(screen),
                    }
                )
                ._amountText;
        });
        Frames();

        money.Amount = 120;
        Seconds(0.5f);
        // Halfway from 100 to 120 after half a second.
        Assert.Equal("110", text.Text);

        // The count towards 120 is still running here and has to be stopped, or it would overwrite
        // the 50.
        money.Amount = 50;
        Seconds(0.2f);
        Assert.Equal("50", text.Text);

        money.Amount = 1500;
        // Long enough for the count to end, so the label shows the shortened final amount.
        Seconds(1.1f);
        Assert.Equal("1.5K", text.Text);
    }
}
