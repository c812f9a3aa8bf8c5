/*
 * Turns pointer readings into move, press, release and wheel calls. Clicks still waiting in the
 * window's queue and the current state pass through the same private Report, which compares each
 * with the last one.
 */
using Fennox.Engine;
using Fennox.Engine.Input;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Reports the pointer, the main button and the wheel.</summary>
internal sealed class MouseDevice
{
    private readonly PendingClicks? _pendingClicks = PendingClicks.TryOpen();
    private Vector2 _position;
    private bool _isDown;

    /// <summary>Call before Raylib takes the window's events.</summary>
    public void ReportPendingClicks()
    {
        foreach (var (fromTopLeft, isDown) in _pendingClicks is null ? [] : _pendingClicks.Peek())
        {
            Report(fromTopLeft, isDown);
        }
    }

    public void Report()
    {
        Report(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var notches and not 0f)
        {
            InputFeed.TurnWheel(notches);
        }
    }

    private void Report(Vector2 fromTopLeft, bool isDown)
    {
        // Raylib counts y from the top and the engine from the bottom: at a height of 720, 100
        // becomes 620.
        var position = new Vector2(fromTopLeft.X, Screen.Height - fromTopLeft.Y);
        if (position != _position)
        {
            InputFeed.MoveMouse(position);
        }

        // Comes after the move, so a press lands at the new position. A state already reported
        // sends nothing again.
        if (isDown && !_isDown)
        {
            InputFeed.PressMouse();
        }
        else if (!isDown && _isDown)
        {
            InputFeed.ReleaseMouse();
        }

        (_position, _isDown) = (position, isDown);
    }
}
