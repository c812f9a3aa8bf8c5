/*
 * Checks that fed input becomes touches and move reports frame by frame. The feed is set first and
 * takes effect when a frame runs.
 */
using Fennox.Engine.Input;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_within_one_frame_is_a_touch_that_begins_and_then_ends()
    {
        InputFeed.Click(new Vector2(10, 20));

        Frames();
        Assert.Equal(new Touch(new Vector2(10, 20), Vector2.Zero, TouchStage.Began), Touches.At(0));
        Frames();
        Assert.Equal(TouchStage.Ended, Touches.At(0).Stage);
        Frames();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void The_move_action_reports_changes_of_keys_and_stick_and_ends_at_zero()
    {
        var reports = new List<Vector2>();
        var move = new MoveAction();
        move.Changed += reports.Add;
        InputFeed.PressKey(Key.W);
        InputFeed.PressKey(Key.Right);
        // The keys are already down before the action is enabled, and must still be reported once
        // it is.
        Frames();

        move.Enable();
        Frames(3);
        InputFeed.ReleaseAll();
        InputFeed.TiltStick(new Vector2(0.05f, 0));
        Frames();
        InputFeed.TiltStick(new Vector2(0, -2));
        Frames();
        move.Disable();

        // Two keys give a diagonal of length 1, reported once over three frames. A tilt of 0.05
        // counts as zero, one of 2 is cut to 1, and disabling reports a last zero.
        Assert.Equal([Vector2.Normalize(Vector2.One), Vector2.Zero, -Vector2.UnitY, Vector2.Zero], reports);
    }
}
