/*
 * Shows and hides an experience bar by scaling its container. Each XpChanged from XPManager, and
 * the start if _showOnStart is set, leads to ShowForAWhile, which refills the countdown and scales
 * up only a hidden container. OnFrame runs the countdown and calls Hide when it reaches zero.
 * _isShown flips when a tween begins, not when it ends.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;

namespace Fennox.Economy;

/// <summary>Pops the experience bar in when experience changes, and away again after a while.</summary>
public sealed class UI_XpDisplayVisibilityController : Component
{
    /// <summary>Must not be the controller's own object, which has to stay active.</summary>
    [Authored]
    internal SceneObject _containerObject = null!;

    [Authored]
    internal float _visibilityDuration = 4f;

    [Authored]
    internal float _scaleDuration = 0.3f;

    [Authored]
    internal bool _showOnStart = true;

    private float _visibilityTimer;
    private Tween? _currentTween;
    private bool _isShown;

    public bool IsShown() => _isShown;

    public void ResetTimer() => _visibilityTimer = _visibilityDuration;

    public void Show(bool show)
    {
        if (show)
        {
            ShowForAWhile();
        }
        else
        {
            Hide();
        }
    }

    protected override void OnWake()
    {
        XPManager.XpChanged += ShowForAWhile;
        // Takes the state from the scene, so a container that starts active only has its timer
        // refilled and does not pop in again.
        _isShown = _containerObject.IsActiveSelf;
    }

    protected override void OnStart()
    {
        if (_showOnStart)
        {
            ShowForAWhile();
        }
    }

    protected override void OnFrame()
    {
        if (!_isShown)
        {
            return;
        }

        _visibilityTimer -= Clock.DeltaTime;
        if (_visibilityTimer <= 0f)
        {
            Hide();
        }
    }

    protected override void OnDestroy() => XPManager.XpChanged -= ShowForAWhile;

    private void ShowForAWhile()
    {
        ResetTimer();
        if (_isShown)
        {
            return;
        }

        _isShown = true;
        _containerObject.SetActive(true);
        Scale(Vector3.Zero, Vector3.One, Ease.OutBack);
    }

    private void Hide()
    {
        _isShown = false;
        // The container goes inactive only when the shrinking ends, or the animation would not be
        // seen.
        Scale(Vector3.One, Vector3.Zero, Ease.InBack).OnComplete(() => _containerObject.SetActive(false));
    }

    private Tween Scale(Vector3 from, Vector3 to, Ease ease)
    {
        // Both directions drive the same scale, so the running tween must stop before the next one
        // starts.
        _currentTween?.Kill();
        _currentTween = _containerObject.Transform.TweenScale(to, _scaleDuration).From(from).WithEase(ease);
        return _currentTween;
    }
}
