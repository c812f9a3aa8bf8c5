/*
 * Rebuilds developers' overlays from nothing each frame. Run clears List and Buttons, notes where
 * the mouse was pressed, then calls the Drawing subscribers, whose calls to Fill, Text,
 * ScrollingText and Button add to List. Button also records its area, which Covers searches
 * afterwards. The calls share one Mesh and one Layout as scratch space.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;

namespace Fennox.Engine.Ui;

/// <summary>
/// Throw-away drawing for developers' overlays, over all canvases and redone each frame. Call it only from
/// <see cref="Drawing"/>. Boxes are in pixels from the window's top left corner.
/// </summary>
public static class DebugGui
{
    private static readonly TextLayout Layout = new();
    private static readonly TextPainter Painter = new();
    private static readonly UiMesh Mesh = new();
    private static readonly List<Rect> Buttons = [];
    /// <summary>
    /// Kept from the latest press, so that a release some frames later can be matched with where it
    /// began.
    /// </summary>
    private static Vector2 _pressPosition;

    /// <summary>Raised once a frame.</summary>
    public static event Action? Drawing;

    internal static DrawList List { get; } = new();

    public static void Fill(Rect box, Color color)
    {
        Mesh.Clear();
        Mesh.AddQuad(ToScreen(box), Vector2.Zero, Vector2.One, color);
        List.Add(Mesh.Vertices, Mesh.Indices, null, Placement.Plain);
    }

    public static void Text(Rect box, string text, TextStyle style, Color color) =>
        DrawText(ToScreen(box), text, style, color, clip: null);

    /// <summary>Shows wrapped text scrolled up by some pixels, and returns that scroll kept within the text.</summary>
    public static float ScrollingText(Rect box, string text, float fontSize, Color color, float scroll)
    {
        var style = new TextStyle(fontSize) { Alignment = Alignment.TopLeft, Wraps = true };
        // Text 500 high in a box of 200 hides 300, so a scroll of 350 comes back as 300; text that
        // fits gives 0.
        var hidden = MathF.Max(Layout.Measure(text, style, box.Width).Y - box.Height, 0);
        scroll = Math.Clamp(scroll, 0, hidden);

        DrawText(
            ToScreen(new Rect(box.X, box.Y - scroll, box.Width, box.Height)),
            text,
            style,
            color,
            ToScreen(box)
        );
        return scroll;
    }

    /// <summary>Shows a button, and returns whether it was clicked this frame.</summary>
    public static bool Button(Rect box, string caption, float fontSize)
    {
        var area = ToScreen(box);
        // A click needs both the press and the release inside, so dragging onto the button does
        // nothing.
        var isAimedAt = area.Contains(Mouse.Position) && area.Contains(_pressPosition);
        var shade = isAimedAt && Mouse.IsDown ? 0.4f : 0.2f;

        Buttons.Add(area);
        Fill(new Insets(1, 1).Shrink(box), new Color(shade, shade, shade, 0.9f));
        Text(box, caption, new TextStyle(fontSize) { MinSize = fontSize / 2, Wraps = true }, Color.White);
        return isAimedAt && Mouse.WentUp;
    }

    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (var button in Buttons)
        {
            if (button.Contains(screenPoint))
            {
                return true;
            }
        }

        return false;
    }

    internal static void Run()
    {
        List.Clear();
        Buttons.Clear();
        // Set before the subscribers run, so that Button sees a press made in this frame.
        _pressPosition = Mouse.WentDown ? Mouse.Position : _pressPosition;
        // With no subscribers this enumerates nothing.
        foreach (var draw in Delegate.EnumerateInvocationList(Drawing))
        {
            Guard.Run(draw);
        }
    }

    /// <summary>
    /// Flips y, which the callers count from the top: in a window 1080 high, y = 10 with height 30
    /// becomes 1040.
    /// </summary>
    private static Rect ToScreen(Rect box) =>
        new(box.X, Screen.Height - box.Y - box.Height, box.Width, box.Height);

    private static void DrawText(Rect area, string text, TextStyle style, Color color, Rect? clip)
    {
        Mesh.Clear();
        Layout.Arrange(text, style, area);
        Painter.Build(Mesh, Layout, color, outlineWidth: 0, Layout.Size);
        Painter.Draw(List, Mesh, Color.Black, Placement.Plain with { Clip = clip });
    }
}
