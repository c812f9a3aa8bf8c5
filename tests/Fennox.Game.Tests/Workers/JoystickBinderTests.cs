/*
 * Checks which joystick binder lets keyboard input survive while the on-screen joystick is
 * untouched.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class JoystickBinderTests : GameTest
{
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void Only_the_advanced_binder_leaves_an_idle_joystick_to_the_keys(bool isAdvanced, float expected)
    {
        var binder = isAdvanced ? new AdvancedJoystickInputBinder() : new JoystickInputBinder();
        binder._input = new();
        binder._joystick = Build(root => new SceneObject("Joystick", root, new UiRect()).Add(new Joystick()));
        Build(root => root.Add(binder));
        Frames(2);

        // Plays the part of the keys; the plain binder then overwrites it with the joystick's
        // zero, while the advanced one leaves the 1.
        binder._input.UpdateInput(Vector2.UnitX);
        Frames(2);

        Assert.Equal(expected, binder._input.Horizontal);
    }
}
