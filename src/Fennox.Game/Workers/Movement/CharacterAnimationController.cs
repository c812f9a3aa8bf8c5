/*
 * Each frame the mover's current speed is copied unsmoothed and unscaled to one animator
 * parameter, so blend thresholds there must use the same units as CurrentMoveSpeed.
 */
using Fennox.Engine.Animation;
using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>Feeds a mover's speed to an animator parameter.</summary>
public sealed class CharacterAnimationController : Component
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal ICharacterMovementController _controller = null!;

    [Authored]
    internal string _speedParameterName = "MoveSpeed";

    protected override void OnFrame() =>
        _animator.SetFloat(_speedParameterName, _controller.CurrentMoveSpeed);
}
