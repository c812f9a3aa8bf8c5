/*
 * Checks that holding the game loop freezes frame calls, physics, routines, tweens and both
 * clocks, and that one object can be let through. Counter makes the calls visible: it adds 1 for a
 * frame or physics step and 100 when its routine finishes.
 */
using System.Collections;
using Fennox.Engine.Input;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Engine.Tests;

public class HoldTests : EngineTest
{
    [Fact]
    public void A_held_game_stands_still_and_goes_on_where_it_was()
    {
        var game = Build(root => root.Add(new Counter()));
        var value = 0f;
        Tweens.To(() => value, next => value = next, 1f, 2f, game);
        game.StartRoutine(game.CountAfter(1f));
        Seconds(0.5f);
        var before = (game.Calls, value, Clock.Time, Clock.UnscaledTime);

        GameLoop.Hold();
        // Longer than the tween and the routine have left, so either would finish if held time
        // counted.
        Seconds(5f);
        Assert.Equal(before, (game.Calls, value, Clock.Time, Clock.UnscaledTime));

        GameLoop.Release();
        Frames();
        // One frame gives one frame call and at most two physics steps; time caught up from the
        // hold would bring more, or the routine's 100.
        Assert.InRange(game.Calls - before.Calls, 1, 3);
        Assert.InRange(value, before.value, 0.6f);
    }

    [Fact]
    public void The_overlay_keeps_its_frame_calls_and_takes_clicks()
    {
        var overlay = Build(root =>
        {
            var canvas = root.UiChild("Overlay");
            canvas.Add(new Canvas());
            canvas.Add(new Image());
            canvas.Add(new Button()).Clicked.AddListener(GameLoop.Release);
            return canvas.Add(new Counter());
        });

        GameLoop.Hold(overlay.SceneObject);
        Frames(3);
        // Exactly one call a frame also shows that the overlay gets no physics steps.
        Assert.Equal(3, overlay.Calls);

        InputFeed.Click(new Vector2(50, 50));
        // A click is pressed in one frame and let go in a later one, so it needs several.
        Frames(4);
        Assert.False(GameLoop.IsHeld);
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public IEnumerator CountAfter(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Calls += 100;
        }

        protected override void OnFrame() => Calls++;

        protected override void OnPhysicsStep() => Calls++;
    }
}
