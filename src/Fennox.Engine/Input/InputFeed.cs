namespace Fennox.Engine.Input;

/// <summary>
/// Where the window, the playtest bot and tests report what the player does. Reports take effect, in order, at the
/// start of the next frame.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Reports = new();

    private enum Kind
    {
        MouseMove,
        MouseButton,
        Wheel,
        Key,
        Character,
        Stick,
    }

    /// <summary>Whether any key, button or finger went down this frame.</summary>
    public static bool AnythingWentDown => Keyboard.AnyWentDown || Mouse.WentDown;

    /// <summary>Moves the mouse to a point in pixels from the window's bottom left corner.</summary>
    public static void MoveMouse(Vector2 position) => Reports.Enqueue(new(Kind.MouseMove, position));

    public static void PressMouse() => Reports.Enqueue(new(Kind.MouseButton, IsDown: true));

    public static void ReleaseMouse() => Reports.Enqueue(new(Kind.MouseButton));

    /// <summary>Presses and releases at a point, which takes two frames.</summary>
    public static void Click(Vector2 position)
    {
        MoveMouse(position);
        PressMouse();
        ReleaseMouse();
    }

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public static void TurnWheel(float notches) => Reports.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>Presses a key; pressing it again while it is held is the keyboard's auto-repeat.</summary>
    public static void PressKey(Key key) => Reports.Enqueue(new(Kind.Key, Key: key, IsDown: true));

    public static void ReleaseKey(Key key) => Reports.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Enters typed or pasted text.</summary>
    public static void Type(string text) => Reports.Enqueue(new(Kind.Character, Text: text));

    /// <summary>Tilts the gamepad's left stick; y is up.</summary>
    public static void TiltStick(Vector2 tilt) => Reports.Enqueue(new(Kind.Stick, tilt));

    /// <summary>Lets go of everything, for when the window loses focus and will not hear of the releases.</summary>
    public static void ReleaseAll()
    {
        ReleaseMouse();
        TiltStick(Vector2.Zero);
        foreach (var key in Enum.GetValues<Key>())
        {
            ReleaseKey(key);
        }
    }

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();

        // A frame ends at a button change, so that a quick click is still seen as a press and then a release.
        while (!Mouse.WentDown && !Mouse.WentUp && Reports.TryDequeue(out var report))
        {
            Apply(report);
        }

        MoveAction.Update();
    }

    private static void Apply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.MouseMove:
                Mouse.MoveTo(report.Value);
                break;
            case Kind.MouseButton:
                Mouse.SetButton(report.IsDown);
                break;
            case Kind.Wheel:
                Mouse.Wheel += report.Value.Y;
                break;
            case Kind.Key:
                Keyboard.SetKey(report.Key, report.IsDown);
                break;
            case Kind.Character:
                Keyboard.Type(report.Text);
                break;
            case Kind.Stick:
                MoveAction.Stick = report.Value;
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind,
        Vector2 Value = default,
        Key Key = Key.Other,
        bool IsDown = false,
        string Text = ""
    );
}
