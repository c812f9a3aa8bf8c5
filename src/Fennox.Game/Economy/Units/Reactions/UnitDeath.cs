using System.Collections;
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace VelmorGames.CombatSystem;

/// <summary>Plays a dead unit's last animation, sinks it into the ground and destroys it.</summary>
/// <remarks>Not for pooled units, which must survive their death.</remarks>
public sealed class UnitDeath : Component
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Transform _animatedTransform = null!;

    [Authored]
    internal string _deathAnimationName = "Die";

    [Authored]
    internal float _deathDisappearDelay = 3f;

    [Authored]
    internal float _deathDisappearDuration = 2f;

    /// <summary>An offset from the height at which the unit died.</summary>
    [Authored]
    internal float _deathDisappearFinalY = -2f;

    [Authored]
    internal SceneEvent _onDeath = new();

    protected override void OnWake() => Require<Unit>().Died += () => StartRoutine(Die());

    private IEnumerator Die()
    {
        _animator.SetTrigger(_deathAnimationName);
        _onDeath.Raise();

        var sinking = _animatedTransform
            .TweenMoveY(_animatedTransform.Position.Y + _deathDisappearFinalY, _deathDisappearDuration)
            .WithDelay(_deathDisappearDelay);
        yield return sinking;

        SceneObject.Destroy();
    }
}
