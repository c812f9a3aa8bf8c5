/*
 * Checks how requirements of a meta building hold back its unlock button, and how their progress
 * is counted, shown, saved and announced. Load builds one building with its controller, popup and
 * progress display, and leaves the last two in fields that the tests read. The tests then drive
 * the requirements from outside, through global events or by unlocking another building. Saved
 * progress is tested by calling Restart and then Load again with requirements of the same id.
 */
using Fennox.Engine.Ui;
using Fennox.Framework;
using Fennox.Progression;

namespace Fennox.Game.Tests.Progression;

public sealed class MetaRequirementTests : MetaTest
{
    private MetaBuildingPopupCanvas _popup = null!;
    private MetaRequirement_Display _display = null!;

    /// <summary>
    /// Both halves are needed: the button's box must be showing and the locked box must be gone, so
    /// a popup that shows both does not count as offering the unlock.
    /// </summary>
    private bool OffersUnlock => _popup.UnlockButtonParent.IsActive && !_popup.LockedParent.IsActive;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_required_building_counts_whenever_it_was_unlocked(bool early)
    {
        var other = Data("mill");
        Load(
            Sell(2),
            new MetaRequirement_MetaBuildingUnlock { _id = "mill-first", _metaBuildingData = other }
        );

        if (early)
        {
            other.Unlock();
        }

        // The two sales meet the first requirement in both cases, so the offer now depends on the
        // mill alone: present if it was unlocked early, absent otherwise.
        SellLogs(2);
        Assert.Equal(early, OffersUnlock);
        // In the early case this is a second unlock of the same data. The single speech below
        // shows that it brings no second announcement.
        other.Unlock();
        Frames(3);

        Assert.True(OffersUnlock);
        Assert.Single(Speeches);
    }

    [Fact]
    public void Progress_outlasts_restarts_and_an_old_success_is_not_announced_again()
    {
        Load(Sell(20));
        Assert.False(_display._canvas.IsActive);
        SellLogs(5);

        Restart();
        Load(Sell(20));
        // Five of 20 logs were sold before the restart, so 20 - 5 = 15 remain and the bar stands
        // at 5 / 20 = 0.25.
        Assert.Equal(
            ("Sell 15", 0.25f, true),
            (_display._description.Text, _display._filler.Fill, _display._canvas.IsActive)
        );
        SellLogs(15);

        Restart();
        // This run needs a mentor of its own, or a repeated announcement could go unheard and the
        // empty list would prove nothing.
        AddMentor();
        Load(Sell(20));
        Assert.True(OffersUnlock);
        Assert.Empty(Speeches);
    }

    [Fact]
    public void A_counter_that_is_full_at_its_start_does_not_restart_the_next_requirement()
    {
        // The saved 5 equals _maxCount below, and database 2 matches _levelToListen, so the tile
        // counter is already complete when it loads and the log requirement is the current one.
        SaveManager.Upload("forest-tool-manager", 5, databaseId: 2);
        Load(
            new MetaRequirement_ForestTileUnlock
            {
                _id = "tiles",
                _levelToListen = 2,
                _maxCount = 5,
            },
            Sell(20)
        );

        // A late tile event reaches the finished counter while the log requirement is running. One
        // sale must then leave 20 - 1 = 19; a sale counted twice would show 18.
        GlobalEvents.ForestEvents.PublishForestUnlock(6);
        SellLogs(1);

        Assert.Equal("Sell 19", _display._description.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Tiles_of_other_levels_can_be_ignored(int levelToListen, bool satisfied)
    {
        // The level is entered before loading, so the event below comes from level 1: a
        // requirement listening to 1 is met by it, one listening to 2 is not.
        EnterLevel(1);
        Load(
            new MetaRequirement_ForestTileUnlock
            {
                _id = "tiles",
                _listenInSpecificLevel = true,
                _levelToListen = levelToListen,
                _maxCount = 1,
            }
        );

        GlobalEvents.ForestEvents.PublishForestUnlock(2);

        Assert.Equal(satisfied, OffersUnlock);
    }

    [Fact]
    public void A_requirement_writes_nothing_once_its_level_is_gone()
    {
        Load(Sell(20));

        // The display sits on the root that also carries the controller, so this removes the whole
        // setup before the sale is published.
        _display.SceneObject.DestroyNow();
        SellLogs(1);

        Assert.Equal(0, SaveManager.Download<int>("logs_progress", 0));
    }

    /// <summary>
    /// The id is the same on each call, so a new instance after a restart picks up the progress
    /// saved under "logs_progress". The display fills {0} with the logs still to sell, not with the
    /// total.
    /// </summary>
    private static MetaRequirement_LogSell Sell(int count) =>
        new()
        {
            _id = "logs",
            _description = "Sell {0}",
            _maxCount = count,
        };

    private static void SellLogs(int count)
    {
        for (var i = 0; i < count; i++)
        {
            GlobalEvents.BaseEvents.PublishLogSold(default, default);
        }
    }

    private void Load(params IMetaRequirement[] requirements)
    {
        Build(root =>
        {
            // The controller starts before the popup, which must not cover the unlock button again.
            var controller = root.Add(
                new MetaRequirementController
                {
                    _building = Building(root, Data("inn")),
                    _requirements = requirements,
                }
            );
            // Set after construction because the popup needs the building, which is only created
            // together with the controller.
            controller._metaPopup = _popup = Popup(controller._building);
            _display = root.Add(
                new MetaRequirement_Display
                {
                    _controller = controller,
                    _canvas = Box(root),
                    _description = Widget<Label>(root),
                    _filler = Widget<Image>(root),
                }
            );
        });
        Frames();
    }
}
