namespace Fennox.Engine.Input;

/// <summary>This frame's state of the keys.</summary>
public static class Keyboard
{
    private static readonly List<Keystroke> FrameStrokes = [];
    private static uint _held;
    private static uint _wentDown;

    public static bool AnyWentDown => _wentDown != 0;

    /// <summary>True while an input field has the keyboard, so that typing a name does not drive the tractor.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>This frame's key presses, auto-repeats and text, in the order in which they came.</summary>
    internal static List<Keystroke> Strokes => FrameStrokes;

    public static bool IsDown(Key key) => (_held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (_wentDown & Bit(key)) != 0;

    internal static void BeginFrame()
    {
        _wentDown = 0;
        FrameStrokes.Clear();
    }

    internal static void SetKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            _held &= ~Bit(key);
            return;
        }

        if (!IsDown(key) || key == Key.Other)
        {
            _wentDown |= Bit(key);
        }

        _held |= Bit(key);
        FrameStrokes.Add(new Keystroke(key, ""));
    }

    internal static void Type(string text) => FrameStrokes.Add(new Keystroke(Key.Other, text));

    private static uint Bit(Key key) => 1u << (int)key;

    internal readonly record struct Keystroke(Key Key, string Text);
}
