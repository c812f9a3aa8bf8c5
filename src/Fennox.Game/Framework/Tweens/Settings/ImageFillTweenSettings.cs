using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>How a bar runs to a new fill.</summary>
public sealed class ImageFillTweenSettings
{
    public float Duration { get; set; }
    public Ease Ease { get; set; }

    public Tween CreateTween(Image image, float fillAmount) =>
        image.TweenFill(fillAmount, Duration).WithEase(Ease);
}
