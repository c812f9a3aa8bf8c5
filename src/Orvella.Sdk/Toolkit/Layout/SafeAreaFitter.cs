/*
 * Checks the screen each late frame and moves the anchors only when the safe area or the size has
 * changed. The safe area's corners are divided by the screen size, and Span turns the shares into
 * an anchor range for each axis.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI.Util;

/// <summary>Anchors a rectangle to the screen's safe area on the chosen sides, or to the strip outside it.</summary>
public sealed class SafeAreaFitter : Component
{
    [Authored]
    internal bool isOuter;

    [Authored]
    internal AreaType type = AreaType.Vertical;

    /// <summary>
    /// A change of type or isOuter alone does not alter this, so it takes effect only when the
    /// screen next changes.
    /// </summary>
    private (Rect SafeArea, Vector2 ScreenSize) _applied;

    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Vertical = Top | Bottom,
        Left = 4,
        Right = 8,
        Horizontal = Left | Right,
    }

    protected override void OnLateFrame()
    {
        var screen = (Screen.SafeArea, Screen.Size);
        if (screen == _applied || Transform is not UiRect rect)
        {
            return;
        }

        _applied = screen;
        var ratioMin = screen.SafeArea.Min / screen.Size;
        var ratioMax = screen.SafeArea.Max / screen.Size;
        var (left, right) = Span(AreaType.Left, AreaType.Right, ratioMin.X, ratioMax.X);
        var (bottom, top) = Span(AreaType.Bottom, AreaType.Top, ratioMin.Y, ratioMax.Y);
        rect.SetAnchors(new Vector2(left, bottom), new Vector2(right, top));
    }

    /// <summary>
    /// If the safe area runs from 100 to 1800 on a height of 2000, low is 0.05 and high 0.9. Top
    /// alone then gives 0 to 0.9, or 0.9 to 1 when outer. With both sides or neither, isOuter plays
    /// no part.
    /// </summary>
    private (float Min, float Max) Span(AreaType lowSide, AreaType highSide, float low, float high) =>
        (type.HasFlag(lowSide), type.HasFlag(highSide)) switch
        {
            (true, true) => (low, high),
            (true, false) => isOuter ? (0f, low) : (low, 1f),
            (false, true) => isOuter ? (high, 1f) : (0f, high),
            (false, false) => (0f, 1f),
        };
}
