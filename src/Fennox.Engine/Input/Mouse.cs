namespace Fennox.Engine.Input;

/// <summary>This frame's state of the mouse and its main button, in pixels from the bottom left corner.</summary>
public static class Mouse
{
    public static Vector2 Position { get; private set; }

    /// <summary>How far the mouse moved since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned away from the player this frame, unless the interface has used them to scroll.</summary>
    public static float Wheel { get; internal set; }

    internal static void BeginFrame()
    {
        Delta = Vector2.Zero;
        WentDown = false;
        WentUp = false;
        Wheel = 0;
    }

    internal static void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal static void SetButton(bool isDown)
    {
        WentDown = isDown && !IsDown;
        WentUp = !isDown && IsDown;
        IsDown = isDown;
    }
}
