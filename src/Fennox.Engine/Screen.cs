using Fennox.Engine.Maths;

namespace Fennox.Engine;

/// <summary>The window's drawing area in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    private static Rect? _safeArea;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>The display's frames per second, as the host found it.</summary>
    public static int RefreshRate { get; set; } = 60;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or bar covers: all of it, unless the last resize said otherwise.</summary>
    public static Rect SafeArea => _safeArea ?? new(0f, 0f, Width, Height);

    public static void Resize(int width, int height, Rect? safeArea = null) =>
        (Width, Height, _safeArea) = (Math.Max(width, 1), Math.Max(height, 1), safeArea);
}
