/*
 * Makes whoever enters with a source the payer of the collector, and plays the matching scale
 * tween. The last to enter holds the place, and only that source's exit clears it. The tweens go
 * through Scale, which replaces the running one, until the collector's CollectCompleted starts the
 * one for disappearing and shuts out the rest.
 */
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace Fennox.Economy;

/// <summary>The volume in front of a multi-resource collector, which swells while someone pays in it.</summary>
public sealed class MultiResourceCollectorTriggerDetector : TriggerEventsInvokerBase, ITriggerListener
{
    [Authored]
    internal Transform _collectingScaledObject = null!;

    [Authored]
    internal MultiResourceCollector _collector = null!;

    [Authored]
    internal ObjectScaleTweenSettings _scaleUpTweenSettings = new();

    /// <summary>Its end scale is replaced by the detector's own, so it must not be shared.</summary>
    [Authored]
    internal ObjectScaleTweenSettings _scaleDownTweenSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _disappearTweenSettings = new() { EndScale = Vector3.Zero };

    private bool _disappearing;
    private Tween? _scaleTween;

    /// <summary>
    /// Belongs before OnStart, which subscribes to the completion of the collector set by then.
    /// </summary>
    public void SetCollector(MultiResourceCollector collector) => _collector = collector;

    public void PlayCollectStartAnimation() => Scale(_scaleUpTweenSettings);

    public void PlayCollectEndAnimation() => Scale(_scaleDownTweenSettings);

    public void PlayCollectCompleteAnimation()
    {
        Scale(_disappearTweenSettings);
        // Set after the call, since Scale does nothing once it is true.
        _disappearing = true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!other.TryGet<BasicResourceObjectSource>(out var source))
        {
            return;
        }

        _collector.ResourceSource = source;
        PlayCollectStartAnimation();
        RaiseEnterEvent();
    }

    public void OnTriggerLeft(Collider other)
    {
        // If a second payer has taken over, the exit of the first must not stop the payment.
        if (!other.TryGet<BasicResourceObjectSource>(out var source) || source != _collector.ResourceSource)
        {
            return;
        }

        _collector.ResourceSource = null;
        PlayCollectEndAnimation();
        RaiseExitEvent();
    }

    protected override void OnStart()
    {
        _scaleDownTweenSettings.EndScale = Transform.LocalScale;
        _collector.CollectCompleted += PlayCollectCompleteAnimation;
    }

    private void Scale(ObjectScaleTweenSettings settings)
    {
        if (_disappearing)
        {
            return;
        }

        // Two tweens at once would pull the same scale different ways.
        _scaleTween?.Kill();
        _scaleTween = settings.CreateTween(_collectingScaledObject);
    }
}
