/*
 * Checks themed controls as a player meets them, laid out on a real screen and clicked through the
 * input feed. OnScreen builds a control under a themed screen, and Click sends a click to the
 * centre of an object and runs frames. The tests then read back layout, sounds and state.
 */
using Fennox.Content.Art;
using Fennox.Engine;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Testing;

namespace Fennox.Content.Tests.Art;

public sealed class ThemeTests : EngineTest
{
    private readonly Theme _theme = new();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(400, 300)]
    public void The_largest_modal_fits_the_window_with_its_ribbon_close_button_and_texts(
        int width,
        int height
    )
    {
        Screen.Resize(width, height);
        var modal = OnScreen(screen => _theme.Modal(screen, "Daily login bonus rewards"));
        _theme.Button(modal.Body, Place.Bottom(140, 60), "999.99 Qa", icon: _theme.Skin.Cross);
        // Boxes and overflow are known only after layout, so a frame must run before they are
        // measured.
        Frames();

        var window = new Rect(Vector2.Zero, Screen.Size);
        // A box is axis-aligned, so it lies within the window if its two opposite corners do.
        Assert.All(
            modal.Window.GetAllInChildren<Graphic>(),
            graphic =>
                Assert.True(
                    window.Contains(graphic.Rect.WorldBox.Min) && window.Contains(graphic.Rect.WorldBox.Max),
                    $"{graphic}"
                )
        );
        Assert.All(
            modal.Window.GetAllInChildren<Label>(),
            label => Assert.False(label.Overflows, label.Text)
        );
    }

    [Fact]
    public void A_button_sounds_even_after_its_listeners_are_removed_but_not_while_it_is_disabled()
    {
        var sounds = 0;
        _theme.ControlUsed = () => sounds++;
        var buy = OnScreen(screen => _theme.Button(screen, Place.Center(200, 60), "Buy"));
        // Leaves the button without listeners, so a sound that hung on Clicked would be lost here.
        buy.Button.Clicked.RemoveAllListeners();

        Click(buy.Root);
        buy.Button.Interactable = false;
        Click(buy.Root);

        // Only the first click counts, as the second falls on the disabled button.
        Assert.Equal(1, sounds);
        Assert.Same(_theme.Skin.Button(Palette.Green).Disabled, buy.Face.OverrideSprite);
    }

    [Fact]
    public void A_drop_down_at_the_bottom_of_the_screen_unfolds_where_its_options_can_be_clicked()
    {
        var dropdown = OnScreen(screen =>
            _theme.Dropdown(screen, Place.Bottom(240, 52), "Low", "Medium", "High")
        );

        Click(dropdown.SceneObject);
        // Single throws unless exactly one label reads "High", so the list must be open and the
        // caption must still show another option.
        Click(Stage.FindAll<Label>().Single(label => label.Text == "High").SceneObject);

        Assert.Equal((2, "High", false), (dropdown.Index, dropdown.Caption.Text, dropdown.IsOpen));
    }

    private T OnScreen<T>(Func<SceneObject, T> build) => Build(root => build(_theme.Screen(root, "Screen")));

    private void Click(SceneObject target)
    {
        // The click goes to a place on the screen rather than to the object, so an option that is
        // off screen or covered would miss it.
        InputFeed.Click(target.Rect.WorldCenter.XY);
        Frames(2);
    }
}
