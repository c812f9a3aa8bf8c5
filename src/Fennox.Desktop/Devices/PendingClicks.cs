using System.Runtime.InteropServices;

namespace Fennox.Desktop.Devices;

/// <summary>Reads the main button's changes in the X11 event queue, and leaves them there.</summary>
/// <remarks>
/// Raylib keeps only the button's latest state, which loses a click that begins and ends within one frame, as a
/// tap on a touchpad may.
/// </remarks>
internal sealed unsafe class PendingClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MainButton = 1;
    private const int LeaveInQueue = 0;

    private static readonly List<(Vector2 FromTopLeft, bool IsDown)> Seen = [];

    private readonly nint _display;
    private readonly delegate* unmanaged<
        nint,
        ButtonEvent*,
        delegate* unmanaged<nint, ButtonEvent*, nint, int>,
        nint,
        int> _search;

    private PendingClicks(nint display, nint search)
    {
        _display = display;
        _search = (delegate* unmanaged<
            nint,
            ButtonEvent*,
            delegate* unmanaged<nint, ButtonEvent*, nint, int>,
            nint,
            int>)search;
    }

    /// <summary>Null where the window is not an X11 one.</summary>
    public static PendingClicks? TryOpen()
    {
        if (
            !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
        )
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        return display == 0
            ? null
            : new PendingClicks(display, NativeLibrary.GetExport(x11, "XCheckIfEvent"));
    }

    public ReadOnlySpan<(Vector2 FromTopLeft, bool IsDown)> Peek()
    {
        // The search never matches, so it needs no place for a result.
        Seen.Clear();
        _search(_display, null, &Inspect, 0);
        return CollectionsMarshal.AsSpan(Seen);
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* queued, nint unused)
    {
        if (queued->Kind is ButtonPress or ButtonRelease && queued->Button == MainButton)
        {
            Seen.Add((new Vector2(queued->X, queued->Y), queued->Kind == ButtonPress));
        }

        return LeaveInQueue;
    }

    /// <summary>The fields that matter, where a 64-bit system has them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
