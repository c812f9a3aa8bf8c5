using System.Runtime.InteropServices;
using Fennox.Engine;
using Fennox.Engine.Input;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Reports the pointer, the main button and the wheel.</summary>
internal sealed unsafe class MouseDevice
{
    private const int MainButton = 0;

    private readonly bool _hearsButton = TryListenToButton();
    private Vector2 _position;

    private static Vector2 Position
    {
        get
        {
            var fromTop = Raylib.GetMousePosition();
            return new Vector2(fromTop.X, Screen.Height - fromTop.Y);
        }
    }

    public void Report()
    {
        if (Position != _position)
        {
            _position = Position;
            InputFeed.MoveMouse(_position);
        }

        if (Raylib.GetMouseWheelMove() is var notches and not 0f)
        {
            InputFeed.TurnWheel(notches);
        }

        if (
            !_hearsButton
            && (
                Raylib.IsMouseButtonPressed(MouseButton.Left)
                || Raylib.IsMouseButtonReleased(MouseButton.Left)
            )
        )
        {
            ReportButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }
    }

    /// <summary>
    /// Raylib keeps only the button's latest state, which loses a click that begins and ends within one frame, as a
    /// tap on a touchpad does. Where its window library can be reached, that reports each change instead.
    /// </summary>
    private static bool TryListenToButton()
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, searchPath: null);
        if (
            !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out var getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out var listen)
        )
        {
            return false;
        }

        var window = ((delegate* unmanaged<nint>)getWindow)();
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)listen)(
            window,
            &OnButton
        );
        return true;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == MainButton)
        {
            ReportButton(isDown: action != 0);
        }
    }

    private static void ReportButton(bool isDown)
    {
        InputFeed.MoveMouse(Position);
        if (isDown)
        {
            InputFeed.PressMouse();
        }
        else
        {
            InputFeed.ReleaseMouse();
        }
    }
}
