using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Framework;

/// <summary>Holds the one running animation of an object, and tells when it begins, completes and is killed.</summary>
public class ObjectAnimationHandler(IAnimatedObject animatedObject)
{
    private Tween? _tween;

    public event Action? OnAnimationBegin;

    /// <summary>Belongs to the current animation: beginning another drops every subscriber.</summary>
    public event Action? OnAnimationComplete;

    public event Action? OnAnimationKill;

    public Transform Transform => animatedObject.Transform;

    /// <summary>Attaches a running tween. An earlier one plays on, so cancel it first.</summary>
    public virtual void BeginAnimation(Tween tween, Action? onComplete = null)
    {
        _tween = tween;
        OnAnimationComplete = onComplete;
        OnAnimationBegin?.Invoke();
        tween.OnComplete(HandleAnimationComplete).OnKill(HandleAnimationKill);
    }

    public virtual bool IsAnimating() => _tween is { IsPlaying: true };

    /// <param name="complete">Jumps to the animation's end and runs its completion callback first.</param>
    public virtual void CancelAnimation(bool complete = false)
    {
        Transform.LocalScale = Vector3.One;
        _tween?.Kill(complete);
    }

    /// <summary>Moves the object under a new parent where it stands, dropping its animation.</summary>
    public void Reparent(Transform? newParent)
    {
        Transform.SetParent(newParent);
        CancelAnimation(complete: false);
    }

    protected virtual void HandleAnimationKill()
    {
        // A completion callback may have begun the next animation already, and that one must stay attached.
        if (_tween is { IsActive: false })
        {
            _tween = null;
        }

        OnAnimationKill?.Invoke();
    }

    protected virtual void HandleAnimationComplete() => OnAnimationComplete?.Invoke();
}
