/*
 * Checks the calculation that slides a camera so that a guided place is not hidden by on-screen
 * controls. Most tests pick a window point, project it to the ground with ToGround, ask Slide for
 * a shift, and project the place again from the shifted pose. Only the first test needs a real
 * camera, to confirm that the projection agrees with what is drawn.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class GuideFramingTests : GameTest
{
    /// <summary>
    /// Window coordinates count upwards from the bottom edge, as the control rectangles show: the
    /// card at the top has y from 550 to 630.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    private static readonly GuideFraming.Pose View = new(
        new Vector3(0, 24, -20),
        Quaternion.FromEuler(50, 0, 0),
        35f
    );

    /// <summary>The quest card at the top left, the counters at the top right and the menu at the bottom left.</summary>
    private static readonly Rect[] Controls =
    [
        new(16, 550, 290, 80),
        new(1114, 600, 150, 100),
        new(16, 28, 64, 64),
    ];

    [Fact]
    public void The_view_is_worked_out_as_the_camera_draws_it()
    {
        // The camera gets the same position, 50 degree pitch and field of view as View, since any
        // difference would shift the projected point beyond the half-pixel tolerance.
        var camera = Build(root => root.Child("Camera", View.Position, new(50, 0, 0)).Add<Camera>());
        camera.FieldOfView = View.FieldOfView;
        var place = new Vector3(-7, 0, 6);

        var seen = View.ToScreen(place, Window)!.Value;

        Assert.Equal(camera.WorldToScreen(place).XY, seen, new VectorComparer(0.5f));
        Assert.Equal(place, View.ToGround(seen, Window, 0f), new Vector3Comparer(0.01f));
    }

    [Theory]
    [InlineData(100f, 590f)] // under the quest card
    [InlineData(1200f, 650f)] // under the counters
    [InlineData(48f, 60f)] // under the menu
    public void A_place_under_a_control_is_slid_into_the_free_part_of_the_window(float x, float y)
    {
        var place = View.ToGround(new(x, y), Window, 0f);
        // Makes sure the case starts out covered; otherwise a zero slide would pass the check
        // below.
        Assert.True(Covered(View, place));

        var slide = GuideFraming.Slide(View, place, Window, Controls, clearance: 10f);
        var slid = View with { Position = View.Position + slide };

        Assert.False(Covered(slid, place));
        // The camera may only move level, and by a bounded distance, so its height over the ground
        // is kept.
        Assert.Equal(0f, slide.Y);
        Assert.InRange(slide.Length(), 0.1f, 9f);
    }

    [Fact]
    public void A_place_is_slid_out_the_way_that_keeps_the_player_on_the_screen()
    {
        var place = View.ToGround(new(150, 600), Window, 0f);
        var player = View.ToGround(new(640, 100), Window, 0f);
        // The player starts at a height of 100 pixels and may sink to just above 60. A null
        // projection does not match the pattern and counts as lost.
        bool KeepsPlayer(Vector3 slide) =>
            (View with { Position = View.Position + slide }).ToScreen(player, Window) is { Y: > 60f };

        // With the experience bar over the quest card, the way out is down or to the right.
        Rect[] controls = [.. Controls, new(16, 640, 290, 70)];

        var shortest = GuideFraming.Slide(View, place, Window, controls, clearance: 10f);
        var kept = GuideFraming.Slide(View, place, Window, controls, clearance: 10f, KeepsPlayer);

        // Going down means dropping the place from 600 to below 550, plus the clearance, which
        // pulls the nearer player under 60. The predicate therefore has to force the longer way to
        // the right.
        Assert.False(KeepsPlayer(shortest));
        Assert.True(KeepsPlayer(kept));
        var seen = (View with { Position = View.Position + kept }).ToScreen(place, Window)!.Value;
        Assert.DoesNotContain(controls, control => control.Contains(seen));
    }

    [Fact]
    public void A_place_just_out_of_the_window_is_brought_in()
    {
        // The place lies 150 pixels left of the window, near enough to be fetched, and at a height
        // where no control is in the way.
        var place = View.ToGround(new(-150, 360), Window, 0f);

        var slide = GuideFraming.Slide(View, place, Window, Controls, clearance: 10f);
        var seen = (View with { Position = View.Position + slide }).ToScreen(place, Window)!.Value;

        Assert.InRange(seen.X, 10f, 200f);
    }

    /// <summary>
    /// From a height of 24 at a 50 degree pitch the view meets the ground about 20 units ahead,
    /// near the origin, so the first place is already clear. The second is too far away to be worth
    /// a slide.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)] // in the middle
    [InlineData(-60f, 9f)] // far out of the window, where the trail leads
    public void A_place_in_the_clear_or_out_of_sight_leaves_the_camera_alone(float x, float z) =>
        Assert.Equal(Vector3.Zero, GuideFraming.Slide(View, new(x, 0, z), Window, Controls, clearance: 10f));

    private static bool Covered(GuideFraming.Pose pose, Vector3 place) =>
        pose.ToScreen(place, Window) is { } seen && Controls.Any(control => control.Contains(seen));

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
