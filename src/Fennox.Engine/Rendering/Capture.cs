using Fennox.Engine.Cameras;

namespace Fennox.Engine.Rendering;

/// <summary>Takes pictures of the screen or through a camera. Without a window they come out blank.</summary>
public static class Capture
{
    /// <summary>Set by the window while it is open.</summary>
    public static ICaptureDevice? Device { get; set; }

    /// <summary>The world and the interface as they stand now.</summary>
    public static Texture OfScreen() => Device?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);

    /// <summary>Draws what a camera sees into a target at once, whether or not the camera is enabled.</summary>
    public static void Render(Camera camera, RenderTexture target) => Device?.Render(camera, target);
}
