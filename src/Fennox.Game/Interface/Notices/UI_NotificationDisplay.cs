/*
 * Grows or shrinks _animatedTransform with one tween at a time, held in _currentTween, and
 * switches the whole object on or off around it. The setters return the bubble itself, so that
 * content and Show can be chained in one expression. They skip a label or an image that is not
 * assigned.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;
using VelmorGames.TweenExtensions;

namespace Fennox.Interface;

/// <summary>A bubble with an icon and a text that pops up and shrinks away.</summary>
public sealed class UI_NotificationDisplay : Component
{
    [Authored]
    internal Label? _text;

    [Authored]
    internal Image? _image;

    [Authored]
    internal ObjectScaleTweenSettings _scaleUpSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _scaleDownSettings = new() { EndScale = Vector3.Zero };

    [Authored]
    internal Transform _animatedTransform = null!;

    private Tween? _currentTween;

    public UI_NotificationDisplay SetSprite(Sprite? sprite)
    {
        _image?.Sprite = sprite;
        return this;
    }

    public UI_NotificationDisplay SetText(string text)
    {
        _text?.Text = text;
        return this;
    }

    public void Show()
    {
        // A shrink left running would switch the object off at its end, while the bubble is meant
        // to be showing.
        _currentTween?.Kill();
        _animatedTransform.LocalScale = Vector3.Zero;
        _currentTween = _animatedTransform
            .DOScale(_scaleUpSettings)
            .OnStart(() => SceneObject.SetActive(true));
    }

    /// <summary>
    /// Shrinks from whatever scale the bubble has now, and the object stays active until the tween
    /// completes.
    /// </summary>
    public void Hide()
    {
        _currentTween?.Kill();
        _currentTween = _animatedTransform
            .DOScale(_scaleDownSettings)
            .OnComplete(() => SceneObject.SetActive(false));
    }
}
