/*
 * Drives a FastButton and a SnapScrollView with simulated mouse input and checks where they end up
 * and which events they raise. Strip builds a scroll view whose listeners write to _events, and
 * Drag plays a whole gesture on it, including the time to settle. The order of entries in _events
 * is part of what is tested. With five items the positions run from 0 to 1 in steps of 0.25.
 */
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UI;

namespace Orvella.Tests.Toolkit;

public class WidgetTests : EngineTest
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(0.3f, true, 1)]
    [InlineData(0.6f, true, 2)]
    [InlineData(0.6f, false, 0)]
    public void A_fast_button_clicks_on_presses_that_are_far_enough_apart(
        float gap,
        bool interactable,
        int clicks
    )
    {
        var button = Build(root => Panel(root).Add(new FastButton { Interactable = interactable }));
        button.Clicked.AddListener(() => _events.Add("click"));
        Seconds(1f);

        InputFeed.Click(button.Rect.ScreenCenter);
        Seconds(gap);
        // The second press is held, so a count that has already risen here shows that the click
        // comes with the press; the release below must add nothing.
        InputFeed.PressMouse();
        Frames();
        Assert.Equal(clicks, _events.Count);

        InputFeed.ReleaseMouse();
        Frames();
        Assert.Equal(clicks, _events.Count);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void Each_slow_drag_settles_on_the_nearer_item(float snapSeconds)
    {
        var view = Strip(items: 5);
        view._snapLimitDuration = snapSeconds;

        // Holding still for a second before letting go takes the speed out of the drag, so
        // distance alone decides. 70 units pass the halfway point to item 1, while the later 30 do
        // not reach the one to item 2, so that drag reports no item.
        Drag(view, by: -70f, restSeconds: 1f);
        Assert.Equal(0.25f, view.HorizontalPosition, 3);
        Drag(view, by: -30f, restSeconds: 1f);
        Assert.Equal(0.25f, view.HorizontalPosition, 3);
        Assert.Equal(["began", "item 1", "ended", "began", "ended"], _events);
    }

    [Fact]
    public void A_fling_coasts_before_it_snaps()
    {
        var view = Strip(items: 5);
        Drag(view, by: -100f, restSeconds: 0f);

        Assert.InRange(view.ItemIndex, 2, 4);
        // Where a fling stops depends on its speed, so the expected position follows from the
        // index reached: item 3 would have to rest at 3 / 4 = 0.75.
        Assert.Equal(view.ItemIndex / 4f, view.HorizontalPosition, 3);
        Assert.Equal(["began", $"item {view.ItemIndex}", "ended"], _events);
    }

    [Fact]
    public void A_locked_view_moves_only_when_it_is_sent_to_an_item_that_it_has()
    {
        var view = Strip(items: 5);
        view.DragLock = true;
        Drag(view, by: -100f, restSeconds: 0f);
        // Indices start at 0, so the count itself is one past the last item, and the call must
        // leave the view where it is.
        view.GoItemPos(view.TotalItemCount);
        Assert.Equal(0f, view.HorizontalPosition);

        view.GoItemPos(4);
        view.GoItemPos(1, immediate: false);
        // The move runs from 1 to 0.25 in 0.2 s along a linear curve. After 0.12 s it is 60% done,
        // at 1 - 0.6 * 0.75 = 0.55; the range allows for a frame more or less.
        Seconds(0.12f);
        Assert.InRange(view.HorizontalPosition, 0.5f, 0.7f);
        Seconds(1f);
        Assert.Equal(0.25f, view.HorizontalPosition, 3);
        Assert.Equal(["item 4", "item 1"], _events);
    }

    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 540f)]
    public void A_view_that_is_unmeasured_or_cannot_scroll_has_one_position(bool isInited, float width)
    {
        var view = Strip(items: 5, isInited);
        view.Viewport.SizeDelta = new Vector2(width, 100f);
        // The item positions depend on the width of the viewport, so they have to be worked out
        // again after it changes.
        view.ResetItemNormals();
        view.GoItemPos(0);

        Assert.Equal(1, view.TotalItemCount);
        Assert.Equal(0f, view.HorizontalPosition);
    }

    private static SceneObject Panel(SceneObject root)
    {
        var canvas = root.UiChild("Canvas");
        canvas.Add<Canvas>();
        var panel = canvas.UiChild("Panel");
        panel.Add<Image>();
        return panel;
    }

    private SnapScrollView Strip(int items, bool isInited = true)
    {
        var view = Build(root =>
        {
            var panel = Panel(root);
            var content = panel.UiChild("Content");
            // Anchors and pivot sit at the left edge, so the content extends to the right from the
            // first item.
            content.Rect.SetAnchors(new(0f, 0.5f), new(0f, 0.5f));
            content.Rect.Pivot = new(0f, 0.5f);
            var rects = Enumerable.Range(0, items).Select(i => content.UiChild($"{i}").Rect).ToList();
            return panel.Add(
                new SnapScrollView
                {
                    Content = content.Rect,
                    HLG_Contents = content.Add(new RowLayout { Spacing = 10f, FitsChildren = true }),
                    RTF_Item = rects[0],
                    _curve = Curve.Linear(0f, 0f, 1f, 1f),
                    _snapLimitVelocity = 100f,
                    _snapLimitDuration = 0.2f,
                    OnBeginScrollEvent = { () => _events.Add("began") },
                    OnEndedScrollEvent = { () => _events.Add("ended") },
                    OnChangeItemIndexEvent = { index => _events.Add($"item {index}") },
                }
            );
        });

        if (isInited)
        {
            view.Init();
        }

        view.ResetItemNormals();
        Frames();
        return view;
    }

    private void Drag(SnapScrollView view, float by, float restSeconds)
    {
        const int Steps = 7;
        var from = view.Rect.ScreenCenter;
        InputFeed.MoveMouse(from);
        InputFeed.PressMouse();
        for (var step = 0; step <= Steps; step++)
        {
            // The distance is given in the view's own units and scaled to the screen. Step 0 rests
            // at the start and step 7 reaches the full distance, so -70 moves by -10 a frame.
            InputFeed.MoveMouse(from + new Vector2(by * view.Transform.WorldScale.X * step / Steps, 0f));
            Frames();
        }

        Seconds(restSeconds);
        InputFeed.ReleaseMouse();
        // Leaves time for coasting and snapping to finish, so callers can check the result at
        // once.
        Seconds(2f);
    }
}
