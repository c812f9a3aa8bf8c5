using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.UI.Culling;

/// <summary>Tells whether any of a rectangle's area lies in a viewport.</summary>
public static class UICullingHelper
{
    public static void CheckVisibility(
        UiRect? rectTransform,
        UiRect? viewport,
        Action<bool> onChangeVisible
    ) => onChangeVisible(CalculateVisibility(rectTransform, viewport));

    private static bool CalculateVisibility(UiRect? rect, UiRect? viewport)
    {
        if (rect.IsGone() || viewport.IsGone())
        {
            return false;
        }

        var (own, view) = (GetWorldRect(rect), GetWorldRect(viewport));
        var shared = Vector2.Min(own.Max, view.Max) - Vector2.Max(own.Min, view.Min);
        return shared is { X: > 0f, Y: > 0f };
    }

    // Not WorldBox, which would turn a rectangle of negative size into a visible one.
    private static Rect GetWorldRect(UiRect rect) =>
        Rect.FromMinMax(
            rect.TransformPoint(new Vector3(rect.Box.Min, 0f)).XY,
            rect.TransformPoint(new Vector3(rect.Box.Max, 0f)).XY
        );
}
