/*
 * Shows a parent collector's progress: OnWake finds the collector, then OnStart subscribes to its
 * events and draws the first state without a tween. Amount changes redraw the fill and the text,
 * while the start, end and completion of collecting scale _collectingScaledObject. The fill and
 * the scale each keep one tween, killed before its successor starts, so that two do not drive the
 * same value.
 */
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>The gauge of the collector above it in the tree: what is still owed, and how much is paid.</summary>
public sealed class ResourceObjectCollectorUI : Component
{
    [Authored]
    internal Image _fillImage = null!;

    [Authored]
    internal Image _resourceIcon = null!;

    [Authored]
    internal Label _remainingAmountText = null!;

    [Authored]
    internal Transform _collectingScaledObject = null!;

    [Authored]
    internal string _numberFormat = "#.##";

    [Authored]
    internal float _fillDuration;

    [Authored]
    internal float _scale = 1.1f;

    [Authored]
    internal float _scaleUpDuration = 0.5f;

    [Authored]
    internal Ease _scaleUpEase = Ease.Linear;

    [Authored]
    internal float _scaleDownDuration = 0.5f;

    [Authored]
    internal Ease _scaleDownEase = Ease.Linear;

    [Authored]
    internal float _disappearDuration = 0.5f;

    [Authored]
    internal Ease _disappearEase = Ease.Linear;

    private IValueCollector _collector = null!;
    private Tween? _fillTween;
    private Tween? _scaleTween;

    public void InitializeVisuals() => UpdateVisuals(animate: false);

    public void UpdateVisuals(bool animate)
    {
        var (paid, needed) = (_collector.CurrentValue, _collector.NeededValue);
        // The cast forces a fractional division: 3 paid of 4 gives 0.75. Nothing needed counts as
        // full, which also avoids dividing by zero.
        var fill = needed > 0 ? (float)paid / needed : 1f;

        _resourceIcon.Sprite = ((ISingleResourceTypeCollector)_collector).Resource.Icon;
        _remainingAmountText.Text = NumberFormatter.Format(needed - paid, _numberFormat);

        // Killed in both cases, or a running tween would overwrite a fill that is set directly.
        _fillTween?.Kill();
        if (animate)
        {
            _fillTween = _fillImage.TweenFill(fill, _fillDuration);
        }
        else
        {
            _fillImage.Fill = fill;
        }
    }

    /// <summary>
    /// The collector must implement both interfaces, as UpdateVisuals casts it back to reach the
    /// icon; if not, this throws at wake rather than at first use.
    /// </summary>
    protected override void OnWake() =>
        _collector =
            GetInParent<ISingleResourceTypeCollector>() as IValueCollector
            ?? throw new InvalidOperationException($"{SceneObject.Path} is not under a collector.");

    protected override void OnStart()
    {
        _collector.OnCollectAmountChanged += _ => UpdateVisuals(animate: true);
        _collector.OnCollectStarted += () => ScaleTo(_scale, _scaleUpDuration, _scaleUpEase);
        _collector.OnCollectEnded += Settle;
        _collector.OnCollectCompleted += () => ScaleTo(0f, _disappearDuration, _disappearEase);
        InitializeVisuals();
    }

    private void Settle()
    {
        // Once all is paid the gauge shrinks to 0, and scaling it to 1 here would kill that tween
        // and bring the gauge back.
        if (!_collector.IsCollected)
        {
            ScaleTo(1f, _scaleDownDuration, _scaleDownEase);
        }
    }

    private void ScaleTo(float scale, float duration, Ease ease)
    {
        _scaleTween?.Kill();
        _scaleTween = _collectingScaledObject.TweenScale(scale, duration).WithEase(ease);
    }
}
