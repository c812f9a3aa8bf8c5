using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Interface;

/// <summary>Grows objects from nothing to their full size.</summary>
public sealed class UIFX_PopIn : UIFXBase
{
    [Authored]
    internal Ease _ease;

    /// <summary>For a window, which would otherwise open invisible while the game is frozen.</summary>
    [Authored]
    internal bool _usesUnscaledTime;

    protected override Tween BuildTween(Transform target) =>
        target
            .TweenScale(Vector3.One, _effectDuration)
            .From(Vector3.Zero)
            .WithEase(_ease)
            .WithUnscaledTime(_usesUnscaledTime);
}
