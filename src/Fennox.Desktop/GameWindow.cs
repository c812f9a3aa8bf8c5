using Fennox.Desktop.Devices;
using Fennox.Desktop.Graphics;
using Fennox.Engine;
using Fennox.Engine.Rendering;
using Raylib_cs;

namespace Fennox.Desktop;

/// <summary>The native window. It shows the engine's state and reports the player's input, but runs no frames.</summary>
/// <remarks>A process can have one at a time, and must use it from the thread that opened it.</remarks>
public sealed class GameWindow : IDisposable
{
    public const int SmallestSide = 200;

    private readonly FrameRenderer _renderer;
    private readonly InputDevices? _input;

    private GameWindow(bool takesInput, GraphicsProfile? profile)
    {
        Profile = profile ?? GraphicsProfile.For(Gl.Text(Gl.RendererName));
        _renderer = new FrameRenderer(Profile);
        _input = takesInput ? new InputDevices() : null;
    }

    public GraphicsProfile Profile { get; }

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>How many the last frame took, shadows and interface included.</summary>
    public int DrawCalls => _renderer.Device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => _renderer.Device.Triangles;

    /// <summary>Opens the window. Without a display that can show it, says so in one line and ends the process.</summary>
    /// <param name="takesInput">False leaves the input to somebody else, such as a bot.</param>
    /// <param name="profile">By default, the one that suits the graphics driver.</param>
    public static GameWindow Open(
        int width,
        int height,
        bool takesInput = true,
        GraphicsProfile? profile = null
    )
    {
        NativeLog.ExitIfWindowFails();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Host.ProductName);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        var window = new GameWindow(takesInput, profile);
        window.Attach();
        return window;
    }

    /// <summary>Takes in what has happened to the window. Call it before each frame.</summary>
    public void Poll()
    {
        _input?.ReportPendingClicks();
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
        if (!IsMinimised)
        {
            Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        _input?.Report();
    }

    public void Draw()
    {
        _renderer.DrawFrame();
        Raylib.SwapScreenBuffer();
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The driver hands out a surface of the new size only once a frame has been shown.
        Raylib.SwapScreenBuffer();
        Poll();
    }

    public void SaveScreenshot(string path) =>
        File.WriteAllBytes(path, _renderer.CaptureScreen().EncodePng());

    /// <summary>Lets the engine capture through this window again, after the engine has been reset.</summary>
    public void Attach() => Capture.Device = _renderer;

    public void Dispose()
    {
        Capture.Device = null;
        _input?.Dispose();
        Raylib.CloseWindow();
    }
}
