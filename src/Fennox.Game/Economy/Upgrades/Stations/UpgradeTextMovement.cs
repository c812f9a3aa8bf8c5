/*
 * Starts one endless back-and-forth tween when the component starts, between the height the object
 * has at that moment and moveDistance above it.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Economy;

/// <summary>Bobs a text up and down for ever.</summary>
public sealed class UpgradeTextMovement : Component
{
    [Authored]
    internal float moveDistance = 1f;

    [Authored]
    internal float duration = 1f;

    protected override void OnStart() =>
        Transform
            .TweenMoveY(Transform.Position.Y + moveDistance, duration)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
}
