using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Economy;

/// <summary>Slides a menu in as it is shown, and out before it is hidden.</summary>
public sealed class UI_UpgradeMenuOpenCloseAnimation : Component
{
    [Authored]
    internal UiRect _animatedRectTransform = null!;

    [Authored]
    internal Vector2 _startPosition;

    [Authored]
    internal Vector2 _endPosition;

    [Authored]
    internal Ease _appearEase = Ease.OutBack;

    [Authored]
    internal float _appearDuration = 0.3f;

    [Authored]
    internal Ease _disappearEase = Ease.InBack;

    [Authored]
    internal float _disappearDuration = 0.2f;

    private bool _closing;
    private Tween? _slide;

    public void Show()
    {
        // Asked back while it slides out, it must not finish closing: the menu would be open and unseen.
        if (SceneObject.IsActive && !_closing)
        {
            return;
        }

        _closing = false;
        SceneObject.SetActive(true);
        _animatedRectTransform.AnchoredPosition = _startPosition;
        SlideTo(_endPosition, _appearDuration, _appearEase);
    }

    public void Hide()
    {
        if (_closing || !SceneObject.IsActiveSelf)
        {
            return;
        }

        _closing = true;
        SlideTo(_startPosition, _disappearDuration, _disappearEase).OnComplete(FinishClosing);
    }

    private Tween SlideTo(Vector2 position, float duration, Ease ease)
    {
        _slide?.Kill();
        _slide = _animatedRectTransform.TweenAnchoredPosition(position, duration).WithEase(ease);
        return _slide;
    }

    private void FinishClosing()
    {
        SceneObject.SetActive(false);
        _closing = false;
    }
}
