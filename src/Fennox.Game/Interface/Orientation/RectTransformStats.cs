/*
 * Copies five layout values out of a rectangle with Of and writes them back with ApplyTo, so a
 * placement can be recorded once and restored later.
 */
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>The whole placement of a rectangle in its parent.</summary>
public readonly record struct RectTransformStats(
    Vector2 sizeDelta,
    Vector2 anchoredPosition,
    Vector2 minAnchors,
    Vector2 maxAnchors,
    Vector2 pivot
)
{
    /// <summary>
    /// Reads the same five values that ApplyTo writes; a new one has to be added to both.
    /// </summary>
    public static RectTransformStats Of(UiRect rect) =>
        new(rect.SizeDelta, rect.AnchoredPosition, rect.AnchorMin, rect.AnchorMax, rect.Pivot);

    public void ApplyTo(UiRect rect)
    {
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = anchoredPosition;
        rect.SetAnchors(minAnchors, maxAnchors);
        rect.Pivot = pivot;
    }
}
