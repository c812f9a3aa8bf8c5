using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;

namespace Fennox.Economy;

/// <summary>Wobbles a padlock about its vertical axis.</summary>
public sealed class LockShakeAnimation : Component
{
    [Authored]
    internal float duration = 0.5f;

    [Authored]
    internal float strength = 0.1f;

    [Authored]
    internal int vibrato = 10;

    private Tween? _shake;

    public void Shake()
    {
        // A shake begun in the middle of another would come to rest askew.
        _shake?.Kill(complete: true);
        _shake = Transform.TweenShakeRotation(
            new Vector3(0f, strength, 0f),
            duration,
            vibrato,
            randomness: 0f,
            fadeOut: false
        );
    }
}
