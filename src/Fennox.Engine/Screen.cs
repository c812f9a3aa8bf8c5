using Fennox.Engine.Maths;

namespace Fennox.Engine;

/// <summary>The window's drawing area in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>The display's frames per second, as the host found it.</summary>
    public static int RefreshRate { get; set; } = 60;

    public static Vector2 Size => new(Width, Height);
    public static bool IsPortrait => Height > Width;
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    public static void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
