using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>An effect that gives each of its objects one tween.</summary>
public abstract class UIFXBase : IUIFX
{
    [Authored]
    internal Transform[] _objectsToAnimate = [];

    [Authored]
    internal float _effectDuration;

    [Authored]
    internal float _delay;

    [Authored]
    internal bool _loop;

    private readonly List<Tween> _effectTweens = [];

    public bool Completed { get; private set; }

    protected bool IsBuilt => _effectTweens.Count > 0;

    /// <summary>False for a kind that never reports its end, although its tweens have one.</summary>
    protected virtual bool ReportsCompletion => true;

    public virtual void Animate()
    {
        Completed = false;
        AnimateObject();
    }

    public virtual void Complete() => Completed = true;

    /// <summary>Builds the tweens at the first play, and restarts them at every later one.</summary>
    protected virtual void AnimateObject()
    {
        if (!IsBuilt)
        {
            Rebuild();
            return;
        }

        foreach (var tween in _effectTweens)
        {
            tween.Restart();
        }
    }

    /// <summary>Gives none for an object that lacks what this kind animates.</summary>
    protected abstract Tween? BuildTween(Transform target);

    protected void Rebuild()
    {
        _effectTweens.ForEach(tween => tween.Kill());
        _effectTweens.Clear();

        foreach (var target in _objectsToAnimate)
        {
            if (BuildTween(target) is { } tween)
            {
                _effectTweens.Add(tween.Kept());
            }
        }

        if (!ReportsCompletion)
        {
            return;
        }

        if (IsBuilt)
        {
            _effectTweens[^1].OnComplete(Complete);
        }
        else
        {
            Complete();
        }
    }

    /// <summary>Makes a tween linear and delayed, and endless when the effect loops.</summary>
    protected Tween Steady(Tween tween, LoopMode loopMode = LoopMode.Yoyo) =>
        tween.WithEase(Ease.Linear).WithDelay(_delay).WithLoops(_loop ? Tween.Forever : 1, loopMode);
}
