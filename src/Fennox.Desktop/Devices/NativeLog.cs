using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Keeps the native libraries' chatter off the terminal, and acts on the little of it that matters.</summary>
internal static unsafe class NativeLog
{
    private const string NoWindowSystem = "Failed to initialize GLFW";
    private const string NoOpenGl = "Error: 65542";
    private const string OldOpenGl = "Error: 65543";

    /// <summary>
    /// Raylib only logs that it has no window and then crashes, and no exception can pass through it. So the
    /// process ends from inside the log call, with one line and exit code 1.
    /// </summary>
    public static void ExitIfWindowFails()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLine);
    }

    /// <summary>Without a sound card, Linux's sound library prints dozens of lines about each one it tries.</summary>
    public static void SilenceSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLine(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason =
            line.Contains(NoWindowSystem) ? "there is no display"
            : line.Contains(NoOpenGl) || line.Contains(OldOpenGl) ? "the display does not offer OpenGL 3.3"
            : null;

        if (reason is not null)
        {
            Console.Error.WriteLine(new WindowException(reason).Message);
            Environment.Exit(1);
        }
    }
}
