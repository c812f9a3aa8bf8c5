/*
 * Each extension hands Tweens.To a getter and a setter for one property, the end value, the
 * duration and the object that owns the property. The lambdas hold on to that object and go
 * through its properties, so whatever a setter does happens on each value written.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Tweening;

namespace Fennox.Engine.Ui;

/// <summary>Tweens of the interface's own values.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, graphic);

    public static ValueTween<float> TweenFade(this OpacityGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration, group);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, color, duration, graphic);

    public static ValueTween<float> TweenFill(this Image image, float fill, float duration) =>
        Tweens.To(() => image.Fill, value => image.Fill = value, fill, duration, image);

    /// <summary>
    /// Writing AnchoredPosition makes the rectangle resolve its anchors again, which moves the
    /// transform; a value equal to the present one is skipped.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(
        this UiRect rect,
        Vector2 position,
        float duration
    ) =>
        Tweens.To(
            () => rect.AnchoredPosition,
            value => rect.AnchoredPosition = value,
            position,
            duration,
            rect
        );
}
