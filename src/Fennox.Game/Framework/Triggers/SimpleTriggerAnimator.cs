/*
 * Counts the enters and exits of a SimpleTrigger and lets the Count setter start the scale tweens.
 * OnEnable plays the scale-down without touching Count, so the marker heads for its resting size
 * each time the component is enabled. The trigger is followed from OnStart to OnDestroy, so
 * counting does not stop while the component is disabled.
 */
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Keeps a marker scaled up for as long as anything stands in a trigger.</summary>
public sealed class SimpleTriggerAnimator : Component
{
    [Authored]
    internal SimpleTrigger _trigger = null!;

    [Authored]
    internal Transform _animatedTransform = null!;

    [Authored]
    internal ObjectScaleTweenSettings _scaleUpSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _scaleDownSettings = new();

    public int Count
    {
        get;
        set
        {
            field = value;
            // Only the new value is tested, not the direction: 0 to 1 and 2 to 1 both start the
            // scale-up, 1 to 0 starts the scale-down, and 1 to 2 starts nothing.
            if (value == 1)
            {
                PlayCollectStartAnimation();
            }
            else if (value == 0)
            {
                PlayCollectEndAnimation();
            }
        }
    }

    public void PlayCollectStartAnimation() => _scaleUpSettings.CreateTween(_animatedTransform);

    public void PlayCollectEndAnimation() => _scaleDownSettings.CreateTween(_animatedTransform);

    protected override void OnEnable() => PlayCollectEndAnimation();

    protected override void OnStart()
    {
        _trigger.OnEnter += CountIn;
        _trigger.OnExit += CountOut;
    }

    protected override void OnDestroy()
    {
        _trigger.OnEnter -= CountIn;
        _trigger.OnExit -= CountOut;
    }

    private void CountIn(SceneObject other) => Count++;

    private void CountOut(SceneObject other) => Count--;
}
