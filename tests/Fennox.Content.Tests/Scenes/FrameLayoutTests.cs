/*
 * Checks the layout of the fixed on-screen controls in the first forest. The constructor loads the
 * scene for each test; one test then shows every ScreenObstacle at several window sizes and
 * compares their boxes, and the other watches the offers fade while the foreman's panel is open.
 */
using Fennox.Content.Scenes;
using Fennox.Engine;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Interface;

namespace Fennox.Content.Tests.Scenes;

public class FrameLayoutTests : EngineTest
{
    public FrameLayoutTests()
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => ForestManager.HasInstance && !Stage.IsLoading);
        Seconds(1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1600)]
    [InlineData(800, 800)]
    [InlineData(1600, 600)]
    public void The_places_of_the_fixed_controls_keep_apart_and_in_the_window(int width, int height)
    {
        // Every control shows, as they may all do at once, apart from the foreman's words, which hide the goal.
        var controls = Stage.FindAll<ScreenObstacle>(includeInactive: true);
        foreach (var control in controls)
        {
            // A control shows only if all its ancestors are active too, so the whole chain up to
            // the root is switched on.
            for (var above = control.Transform; above is not null; above = above.Parent)
            {
                above.SceneObject.SetActive(true);
            }
        }

        Screen.Resize(width, height);
        // Boxes are read only after the layout has had two frames to follow the new size.
        Frames(2);

        var places = controls
            .Select(control => (control.SceneObject.Name, Box: control.Rect.WorldBox))
            .ToList();
        var window = new Engine.Maths.Rect(0, 0, width, height);

        // The checks below would pass on an empty list, so a minimum number of controls is
        // required first.
        Assert.True(places.Count >= 9, $"{places.Count} controls");
        // A box that equals its own intersection with the window lies wholly inside it.
        Assert.All(places, place => Assert.Equal(place.Box, window.Intersect(place.Box)));
        // Comparing names by order takes each pair once and never sets a control against itself.
        var overlaps =
            from first in places
            from second in places
            where string.CompareOrdinal(first.Name, second.Name) < 0 && first.Box.Overlaps(second.Box)
            select $"{first.Name} and {second.Name}";
        Assert.Empty(overlaps);
    }

    [Fact]
    public void The_offers_clear_the_bottom_while_the_foreman_speaks()
    {
        var offers = Stage
            .FindAll<ScreenObstacle>(includeInactive: true)
            .Single(control => control.SceneObject.Name == "Offers")
            .Require<OpacityGroup>();
        // The panel is reached by climbing two parents from the left side. The name check below
        // fails at once if the hierarchy changes, before a wrong object is toggled.
        var speech = Stage
            .FindAll<MentorCanvas>(includeInactive: true)
            .Single()
            ._leftSide.Transform.Parent!.Parent!;
        Assert.Equal("Panel", speech.SceneObject.Name);

        speech.SceneObject.SetActive(true);
        // Half a second leaves time for the fade, so the opacity read next is its end value: 0
        // while speaking, 1 afterwards.
        Seconds(0.5f);
        var whileSpeaking = offers.Alpha;
        speech.SceneObject.SetActive(false);
        Seconds(0.5f);

        Assert.Equal((0f, 1f), (whileSpeaking, offers.Alpha));
    }
}
