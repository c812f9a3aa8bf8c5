using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>An animation that many objects share; it keeps one tween for each and replays it on request.</summary>
public abstract class SharedAnimationBase : DataAsset
{
    /// <summary>Whether a request cuts short a play that is still running.</summary>
    [Authored]
    internal bool _animateIfTweening;

    private readonly Dictionary<ITransformHolder, Tween> _tweens = [];

    public void RegisterAnimatedObject(ITransformHolder holder)
    {
        if (!_tweens.ContainsKey(holder))
        {
            _tweens.Add(holder, CreateTween(holder.Transform).Kept().Paused());
        }
    }

    public void UnregisterAnimatedObject(ITransformHolder holder)
    {
        // A kept tween never ends by itself. Completing a running one leaves no object stuck in mid-pulse.
        if (_tweens.Remove(holder, out var tween))
        {
            tween.Kill(complete: tween.IsPlaying);
        }
    }

    public void Animate(ITransformHolder holder)
    {
        if (!_tweens.TryGetValue(holder, out var tween))
        {
            VelmorLogger.LogError("Animated object is not registered for animation!", holder.Transform);
            return;
        }

        if (_animateIfTweening || !tween.IsPlaying)
        {
            tween.Restart();
        }
    }

    protected abstract Tween CreateTween(Transform transform);
}
