/*
 * Pins down how a resource reports changes, how prices compare with it and how ResourceSystem
 * loads and saves a list of resources. The first tests drive one resource directly, and the last
 * two go through Download and Upload with a dictionary of amounts by id. Saved data must be
 * uploaded before Download is called, because that is when amounts are chosen.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class ResourceTests : GameTest
{
    private readonly Resource _money = new() { _id = "money", _startingAmount = 100 };

    [Fact]
    public void A_change_reports_the_amount_and_then_the_difference_since_the_load()
    {
        List<string> heard = [];
        // This listener stays silent even for the later change to 70, so AmountChanged has to be
        // subscribed to after the load. The difference listener below survives it.
        _money.AmountChanged += _ => heard.Add("subscribed before the load");
        _money.AmountChangedWithDifference += difference => heard.Add($"by {difference}");
        _money.InitializeValue(100);
        _money.AmountChanged += amount => heard.Add($"to {amount}");

        // Setting the amount it already has raises neither event.
        _money.Amount = 100;
        _money.IncreaseAmount(-30);

        Assert.Equal(["to 70", "by -30"], heard);
    }

    [Fact]
    public void Differences_add_up_when_a_listener_changes_the_amount_again()
    {
        var total = 0;
        // The listener lowers 80 to 50 while the first change is still being reported. The
        // differences must still sum to the final 50, counted from zero, or anything that adds
        // them up would drift.
        _money.AmountChanged += amount => _money.Amount = Math.Min(amount, 50);
        _money.AmountChangedWithDifference += difference => total += difference;

        _money.Amount = 80;

        Assert.Equal((50, 50), (_money.Amount, total));
    }

    /// <summary>
    /// A price equal to the amount held is affordable. Zero passes CanAfford but fails
    /// CanAffordNotFree.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(50, true, true)]
    [InlineData(51, false, false)]
    public void A_price_is_affordable_up_to_the_amount_held(int amount, bool canAfford, bool canAffordNotFree)
    {
        _money.Amount = 50;
        var price = new Price(_money, amount);

        Assert.Equal((canAfford, canAffordNotFree), (price.CanAfford(), price.CanAffordNotFree()));
    }

    [Fact]
    public void A_saved_amount_beats_the_default_which_beats_the_starting_amount()
    {
        var gem = new Resource { _id = "gem", _startingAmount = 1 };
        var star = new Resource { _id = "star", _startingAmount = 2 };
        // Money has all three sources and takes the saved 500, gem falls back to its default of
        // 20, and star has only its starting 2.
        SaveManager.Upload("resources", new Dictionary<string, int> { ["money"] = 500 });

        new ResourceSystem
        {
            _saveSystemKey = "resources",
            _resources = [_money, gem, star],
            _resourceDefaultValues = [new(_money, 200), new(gem, 20)],
        }.Download();

        Assert.Equal((500, 20, 2), (_money.Amount, gem.Amount, star.Amount));
    }

    [Fact]
    public void A_change_is_reported_once_and_saved_beside_ids_that_are_no_longer_listed()
    {
        SaveManager.Upload("resources", new Dictionary<string, int> { ["retired"] = 7 });
        var system = new ResourceSystem { _saveSystemKey = "resources", _resources = [_money] };
        var updates = 0;
        system.Updated += () => updates++;
        system.Download();
        // Loading twice must not make a later change count twice, which is why one update is
        // expected below.
        system.Download();

        // Nothing was saved for money, so it starts at 100 and is stored as 110, while the
        // unlisted id keeps its 7.
        _money.Amount += 10;
        system.Upload();

        Assert.Equal(1, updates);
        Assert.Equal(
            new() { ["retired"] = 7, ["money"] = 110 },
            SaveManager.Download<Dictionary<string, int>>("resources")
        );
    }
}
