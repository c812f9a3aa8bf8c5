/*
 * Gathers the input devices behind one object for the main loop. Pending clicks are reported
 * before Raylib takes the window's events, and Report then sends the current state.
 */
using Fennox.Engine.Input;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Reports the mouse, the keyboard and the gamepad to the engine, and passes on what the game copies.</summary>
internal sealed class InputDevices : IDisposable
{
    private const int FirstGamepad = 0;

    private readonly MouseDevice _mouse = new();
    private readonly KeyboardDevice _keyboard = new();
    private Vector2 _tilt;

    public InputDevices()
    {
        // The event is static, so Dispose must take this handler off again or it outlives the
        // object.
        Clipboard.Copied += Raylib.SetClipboardText;
    }

    public void ReportPendingClicks() => _mouse.ReportPendingClicks();

    public void Report()
    {
        _mouse.Report();
        _keyboard.Report();

        var tilt = ReadStick();
        // Only changes are sent. Losing the focus or the gamepad reads as zero, which lets go of a
        // tilted stick once.
        if (tilt != _tilt)
        {
            _tilt = tilt;
            InputFeed.TiltStick(tilt);
        }
    }

    public void Dispose() => Clipboard.Copied -= Raylib.SetClipboardText;

    private static Vector2 ReadStick()
    {
        if (!Raylib.IsWindowFocused() || !Raylib.IsGamepadAvailable(FirstGamepad))
        {
            return Vector2.Zero;
        }

        // Raylib's axis is negative upwards, so -0.8 becomes 0.8.
        return new Vector2(
            Raylib.GetGamepadAxisMovement(FirstGamepad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(FirstGamepad, GamepadAxis.LeftY)
        );
    }
}
