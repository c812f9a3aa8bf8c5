using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>Plays a list of effects, in turn or together, and can hide its panel once they are done.</summary>
public sealed class UIFXController : Component
{
    [Authored]
    internal bool _simultaneous;

    [Authored]
    internal bool _animateAfterEnable;

    [Authored]
    internal bool _animateBeforeDisable;

    [Authored]
    internal SceneObject? _panel;

    /// <summary>Raised at the end of every complete play, whether or not the panel is hidden.</summary>
    [Authored]
    internal SceneEvent _actionOnDisable = new();

    [Authored]
    internal IUIFX[] _effects = [];

    private bool _isAnimating;
    private Routine? _play;

    public void Animate()
    {
        if (_simultaneous)
        {
            foreach (var effect in _effects)
            {
                effect.Animate();
            }
        }

        if (SceneObject.IsActive)
        {
            StopRoutine(_play);
            _play = StartRoutine(_simultaneous ? AwaitAll() : PlayInTurn());
        }
    }

    /// <summary>Plays the effects unless a play is under way.</summary>
    public void AnimateBeforeDisable()
    {
        if (_isAnimating)
        {
            return;
        }

        _isAnimating = true;
        Animate();
    }

    protected override void OnEnable()
    {
        _isAnimating = false;
        if (_animateAfterEnable && !_animateBeforeDisable)
        {
            Animate();
        }
    }

    protected override void OnDisable() => _isAnimating = false;

    private IEnumerator PlayInTurn()
    {
        _isAnimating = true;
        foreach (var effect in _effects)
        {
            effect.Animate();
            yield return Wait.Until(() => effect.Completed);
        }

        Finish();
    }

    private IEnumerator AwaitAll()
    {
        yield return Wait.Until(() => Array.TrueForAll(_effects, static effect => effect.Completed));
        Finish();
    }

    private void Finish()
    {
        _isAnimating = false;
        if (_animateBeforeDisable && !_animateAfterEnable)
        {
            _panel?.SetActive(false);
        }

        _actionOnDisable.Raise();
    }
}
