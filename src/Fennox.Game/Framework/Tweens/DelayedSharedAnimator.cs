using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Plays a shared animation on one transform, a moment after it is asked to.</summary>
public sealed class DelayedSharedAnimator : Component, ITransformHolder
{
    [Authored]
    internal SharedAnimationBase _animation = null!;

    [Authored]
    internal Transform _animatedTransform = null!;

    [Authored]
    internal float _delay;

    Transform ITransformHolder.Transform => _animatedTransform;

    public void Animate() => this.InvokeDelayed(() => _animation.Animate(this), _delay);

    protected override void OnEnable() => _animation.RegisterAnimatedObject(this);

    protected override void OnDisable() => _animation.UnregisterAnimatedObject(this);
}
