/*
 * Starts a move and a turn together, both lasting the same time, so the player reaches the align
 * transform's position and rotation at the same moment.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Economy;

/// <summary>Lines the player up with an upgrade building.</summary>
public sealed class UpgradeBuildingPlayerAnimation : Component
{
    [Authored]
    internal Transform _alignTransform = null!;

    [Authored]
    internal float _duration = 1f;

    public void AnimatePlayer(SceneObject player)
    {
        player.Transform.TweenMove(_alignTransform.Position, _duration);
        player.Transform.TweenRotate(_alignTransform.Rotation, _duration);
    }
}
