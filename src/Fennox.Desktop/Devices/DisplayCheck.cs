using System.Runtime.InteropServices;

namespace Fennox.Desktop.Devices;

/// <summary>Finds out beforehand whether a window can open, because Raylib crashes when one cannot.</summary>
internal static unsafe class DisplayCheck
{
    private const int TrueColorAttribute = 4;

    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (
            !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
        )
        {
            return "the system libraries libX11 and libGL are needed";
        }

        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var chooseVisual = (delegate* unmanaged<nint, int, int*, nint>)
            NativeLibrary.GetExport(gl, "glXChooseVisual");

        // The connection stays open: a server that loses its only client may restart under the window.
        var display = open(null);
        if (display == 0)
        {
            return "there is no display (check the DISPLAY variable)";
        }

        var attributes = stackalloc int[] { TrueColorAttribute, 0 };
        return chooseVisual(display, 0, attributes) == 0 ? "the display does not offer OpenGL" : null;
    }
}
