/*
 * Runs interface widgets in small scenes and checks what the player would see. A test builds its
 * widgets under a screen canvas through BuildUi, acts on them with a resize, a click, fed input or
 * a direct call, lets frames or seconds pass where the widget needs them, and then reads positions
 * or active flags from the scene. Several tests pick timings or repeated calls on purpose, so that
 * a leftover animation or a second submission would show up in the final state.
 */
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Ui;
using Fennox.Interface;
using Fennox.Services;
using Fennox.Services.Review;

namespace Fennox.Game.Tests.Interface;

public class WidgetTests : UiTest
{
    /// <summary>
    /// A square window is the boundary case: 540 by 960 is taller than wide and takes the portrait
    /// values, while 1000 by 1000 must already take the landscape ones.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1000, 1000, false)]
    public void Layout_and_camera_follow_the_shape_of_the_window(int width, int height, bool isPortrait)
    {
        // The two offsets differ, as do the two rect layouts below, so the assertions can tell
        // which set was applied.
        var (tall, wide) = (new Vector3(0f, 30f, -20f), new Vector3(0f, 20f, -15f));
        var column = new RectTransformStats(
            new(80f, 300f),
            new(10f, 0f),
            Vector2.UnitY,
            Vector2.UnitY,
            Vector2.UnitY
        );
        var row = new RectTransformStats(
            new(0f, 80f),
            Vector2.Zero,
            Vector2.Zero,
            Vector2.UnitX,
            Vector2.Zero
        );
        var (camera, bar) = BuildUi(screen =>
        {
            var camera = screen.Child("Camera").Add(new VirtualCamera());
            var bar = screen.UiChild("Bar").Rect;
            screen.Add(
                new CameraStatsChanger
                {
                    _multiplier = new(),
                    _virtualCams = [camera],
                    _portraitFollowOffset = tall,
                    _landscapeFollowOffset = wide,
                }
            );
            screen.Add(
                new RectTransformStatsChanger
                {
                    _targetRectTransform = bar,
                    _portraitStats = column,
                    _landscapeStats = row,
                }
            );
            return (camera, bar);
        });

        // The resize comes after both changers are in the scene, and the frames that follow give
        // them the chance to apply the new shape.
        Screen.Resize(width, height);
        Frames();

        Assert.Equal(isPortrait ? tall : wide, camera.FollowOffset);
        Assert.Equal(isPortrait ? column : row, RectTransformStats.Of(bar));
    }

    [Fact]
    public void Only_the_selected_tabs_view_is_shown()
    {
        var tabs = BuildUi(screen =>
        {
            // Buttons and views sit under separate parents and are matched by their order there,
            // so both must be added in the same sequence.
            var (buttons, views) = (screen.UiChild("Tabs"), screen.UiChild("Views"));
            for (var i = 0; i < 3; i++)
            {
                var tab = buttons.UiChild("Tab");
                tab.Add(new UI_TabButton { _tabImage = tab.Add(new Image()) });
                views.UiChild($"View {i}").Add(new UI_TabView());
            }

            return screen.Add(
                new UI_TabController { _tabsParent = buttons.Transform, _viewsParent = views.Transform }
            );
        });

        Frames();
        // Three views exist, so Single passes only if the lookup finds one active view; it proves
        // that the other two are hidden as well as that the first is shown.
        Assert.Equal("View 0", tabs.GetAllInChildren<UI_TabView>().Single().SceneObject.Name);

        tabs.GetAllInChildren<UI_TabButton>()[2].OnClick();
        Assert.Equal("View 2", tabs.GetAllInChildren<UI_TabView>().Single().SceneObject.Name);
    }

    [Fact]
    public void The_fold_out_menu_ends_in_its_latest_state_however_fast_it_is_toggled()
    {
        var menu = BuildUi(screen =>
        {
            var items = screen.UiChild("Items");
            Widget<Image>(items);
            Widget<Image>(items);
            return screen.Add(
                new UI_PopupMenu
                {
                    _itemsParent = items.Rect,
                    _collapsePoint = screen.UiChild("Point").Rect,
                    _itemSpacing = new(0f, 100f),
                    _animate = true,
                    _expandDuration = 0.2f,
                    _collapseDuration = 1f,
                }
            );
        });

        // Three toggles without a frame between them ask for expand, collapse, expand, so the menu
        // must end expanded.
        menu.ToggleState();
        menu.ToggleState();
        menu.ToggleState();
        // The wait outlasts both the 0.2 second expansion and the 1 second collapse, so a collapse
        // that was not cancelled would have pulled the items back by now.
        Seconds(1.1f);

        // With a spacing of 100 the first item rests one step from the collapse point and the
        // second two steps, giving 100 and 200.
        Assert.Equal(
            [100f, 200f],
            menu.GetAllInChildren<Image>().Select(item => item.Rect.AnchoredPosition.Y)
        );
    }

    [Fact]
    public void The_movement_hint_goes_for_good_at_the_first_input()
    {
        var hint = BuildUi(Widget<DragToMoveCanvas>);
        // Five frames without input show that the hint does not leave by itself.
        Frames(5);
        Assert.True(hint.SceneObject.IsActive);

        InputFeed.PressMouse();
        Frames();
        Assert.False(hint.SceneObject.IsActive);

        // The second hint gets no input of its own, so it can only be hidden because the earlier
        // press was remembered across the restart.
        Restart();
        hint = BuildUi(Widget<DragToMoveCanvas>);
        Frames();
        Assert.False(hint.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(StandInMode.Prompt, 1)]
    [InlineData(StandInMode.Failing, 0)]
    public void The_rate_menu_asks_the_store_once_and_frees_the_queue(StandInMode mode, int launches)
    {
        var store = new ReviewStandIn { Mode = mode };
        // The store double is put in place before the menu is built and used, so the requests
        // below are counted on it.
        OutsideServices.Review = store;
        var (menu, next) = BuildUi(screen =>
        {
            var body = screen.UiChild("Menu").Hidden();
            var menu = screen.Add(
                new RateUsMenu
                {
                    _panel = body,
                    _parent = body,
                    _openCloseEvent = new(),
                    _submitButton = Widget<Button>(body),
                }
            );
            screen.Add(new UIManager());
            screen.Add(new RateUsAndroid { _rateUs = menu });
            return (
                menu,
                screen.Add(new UIPanel { _panel = screen.UiChild("Next").Hidden(), _openCloseEvent = new() })
            );
        });
        menu.RequestOpen();
        // The second panel asks to open while the rate menu is still up, so it has to wait its
        // turn in the queue.
        next.RequestOpen();
        // Submitting before a rating is given must not reach the store.
        Click(menu._submitButton);
        Assert.Equal(0, store.Requests);

        menu.Rate(3);
        Click(menu._submitButton);
        // The direct call repeats the submission that the click has just made; the store must
        // still see one request.
        menu.Submit();
        Seconds(1f);

        // The request is counted in both modes, but only Prompt leads to a launch. The waiting
        // panel opens in both, so a failing store cannot block the queue.
        Assert.Equal((1, launches), (store.Requests, store.Launches));
        Assert.True(next.Panel.IsActive);
    }
}
