/*
 * Checks the on-screen debugging views: the log console, the analytics list, the frame counter,
 * the timers and the error panel. A test builds one view, feeds it through the static sources it
 * listens to (Log, AnalyticsLoggerBase, Clock or Stage), advances simulated frames or seconds, and
 * reads the label texts. Console and analytics tests share ShownLines, which collects the visible
 * coloured lines from the whole stage. Advancing time matters, because the console fills its list
 * over several frames.
 */
using Fennox.DevTools;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Game.Tests.Economy;
using VelmorGames.Analytics;

namespace Fennox.Game.Tests.DevTools;

public sealed class DebugViewTests : EngineTest
{
    /// <summary>
    /// Recognises list lines by their opening colour tag, which leaves out other labels such as
    /// button captions. The query is lazy, so each use reflects the stage at that moment, and rows
    /// that have been switched off drop out.
    /// </summary>
    private static IEnumerable<string> ShownLines =>
        Stage.FindAll<Label>().Select(label => label.Text).Where(text => text.StartsWith("<color"));

    [Fact]
    public void The_console_lists_each_line_once_and_keeps_latecomers_for_the_next_load()
    {
        var console = BuildConsole();
        Log.Warning("low fuel");
        Log.Warning("low fuel");
        Log.Info("parked");

        console.LoadLogs();
        Assert.True(console._loadingObject.IsActive);
        // Arrives while the load is under way. It must be missing from the list checked below and
        // turn up after the second load.
        Log.Info("late");
        Frames(3);
        Assert.False(console._loadingObject.IsActive);
        Assert.Equal(
            ["<color=yellow>[Warning]:</color> low fuel \n ", "<color=white>[Log]:</color> parked \n "],
            ShownLines
        );

        console.LoadLogs();
        // No frame runs between this call and the assertion, so the filter has to produce its full
        // result at once, without waiting for the load just started. Only Info lines remain: the
        // warning disappears and "late" is now included.
        console.ManipulateFilter(true, LogLevel.Info);
        Assert.Equal(
            ["<color=white>[Log]:</color> parked \n ", "<color=white>[Log]:</color> late \n "],
            ShownLines
        );
    }

    [Fact]
    public void Clearing_the_console_ends_a_load_under_way()
    {
        var console = BuildConsole();
        Log.Info("one");
        Log.Info("two");

        console.LoadLogs();
        // Clears before a frame has passed. The three frames that follow are enough for a load of
        // this size to finish, so lines would appear if the load were still running. The loading
        // object must be hidden here as well, since the load will not get to do it.
        console.ClearLogs();
        Frames(3);

        Assert.Empty(ShownLines);
        Assert.False(console._loadingObject.IsActive);
    }

    [Fact]
    public void A_filter_button_hides_its_category_of_events_and_shows_it_again()
    {
        var view = Build(root =>
        {
            var list = root.Add(
                new Debug_UI_Analytics
                {
                    _textParent = root.Transform,
                    _textTemplate = new(
                        "Event",
                        row => row.Add(new Debug_AnalyticsText { _text = row.Widget<Label>() })
                    ),
                }
            );
            // Set after the list exists, because a filter button needs a reference to the view it
            // controls.
            list._filterToggles = [Filter(list, "FPS"), Filter(list, "Unlock")];
            return list;
        });
        // Raises the logger's event directly with time, category and text. The view must already
        // have subscribed, or the delegate would be null and the call would throw.
        AnalyticsLoggerBase.EventLogged!("1.5", "FPS", "Level-1:FPS:60");
        AnalyticsLoggerBase.EventLogged!("2", "Unlock", "Meta:Unlock:001_Mill");
        var click = view._filterToggles[0].Button._button.Clicked;

        click.Raise();
        Assert.Equal(["<color=green>[2]:</color> Meta:Unlock:001_Mill"], ShownLines);

        click.Raise();
        Assert.Equal(2, ShownLines.Count());
    }

    /// <summary>
    /// With the clock at 0 the label stays empty. At triple speed it must still read about 60; a
    /// rate worked out from scaled time would be wrong by a factor of three.
    /// </summary>
    [Fact]
    public void The_frame_counter_rests_while_the_game_is_frozen_and_resumes_afterwards()
    {
        // The view is put on the label's own scene object, and Require then fetches the label from
        // that same object.
        var label = Build(root =>
            root.Widget<Label>().SceneObject.Add(new Debug_UI_FPSView()).Require<Label>()
        );
        Clock.TimeScale = 0f;
        Seconds(1f);
        Assert.Empty(label.Text);

        Clock.TimeScale = 3f;
        Seconds(1f);
        Assert.Matches("^FPS: (59|60)$", label.Text);
    }

    /// <summary>
    /// The view is built after the 60 seconds and the scene load, so it cannot get the totals by
    /// counting from its own start. 60 + 2.5 seconds shows as 00:01:02 and the 2.5 since the load
    /// as 00:00:02, both without the fraction.
    /// </summary>
    [Fact]
    public void The_timers_count_from_the_start_and_from_the_last_scene_load()
    {
        Stage.Register("Level", () => { });
        Seconds(60f);
        Stage.Load("Level");
        var view = Build(root =>
            root.Add(
                new Debug_UI_TimerView
                {
                    _applicationTimeText = root.Widget<Label>(),
                    _currentLevelTimeText = root.Widget<Label>(),
                }
            )
        );

        Seconds(2.5f);

        Assert.Equal("Total Time: 00:01:02", view._applicationTimeText.Text);
        Assert.Equal("Level Time: 00:00:02", view._currentLevelTimeText.Text);
    }

    [Fact]
    public void The_error_panel_pops_up_once_for_each_distinct_error()
    {
        var panel = Build(root =>
            root.Add(
                new ErrorDebugger
                {
                    _errorTextComponent = root.Widget<Label>(),
                    _closeButton = root.Widget<Button>(),
                }
            )
        );
        // Gives the panel a frame to hide itself before the first check.
        Frames();
        Log.Warning("harmless");
        Assert.False(panel.SceneObject.IsActive);

        // A repeated "flat tyre" must not open the panel again, though its text stays in place.
        // The panel is closed at the end of each round, so an open panel in the next round can
        // only come from the new error.
        foreach (
            var (message, popsUp) in new[] { ("flat tyre", true), ("flat tyre", false), ("flat saw", true) }
        )
        {
            Log.Error(message);
            Assert.Equal(popsUp, panel.SceneObject.IsActive);
            Assert.StartsWith($"{message} \n ", panel._errorTextComponent.Text);
            panel._closeButton.Clicked.Raise();
        }

        // The errors were logged on purpose; "flat" is common to the three messages.
        ExpectError("flat");
    }

    /// <summary>
    /// The loading object starts hidden, so finding it active after LoadLogs proves that the load
    /// switched it on.
    /// </summary>
    private static Debug_UI_ConsoleLogger BuildConsole() =>
        Build(root =>
            root.Add(
                new Debug_UI_ConsoleLogger
                {
                    _messagesParent = root.Child("Lines").Transform,
                    _messageTemplate = new(
                        "Line",
                        row => row.Add(new Debug_UI_ConsoleMessage { _messageText = row.Widget<Label>() })
                    ),
                    _loadingObject = root.Child("Loading").Hidden(),
                }
            )
        );

    private static Debug_UI_Analytics.ToggleFilter Filter(Debug_UI_Analytics view, string category)
    {
        var owner = view.SceneObject.Widget<Image>().SceneObject;
        var button = new Debug_UI_AnalyticsFilterButton
        {
            _analyticsDebugMenu = view,
            _button = owner.Add(new Button()),
            _text = owner.Widget<Label>(),
        };
        return new(category, owner.Add(button));
    }
}
