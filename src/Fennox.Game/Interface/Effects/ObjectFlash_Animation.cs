/*
 * Runs one endless fade on a Label, which enabling the component starts and disabling it rewinds.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Fades a text out and in for as long as it is enabled.</summary>
public sealed class ObjectFlash_Animation : Component
{
    [Authored]
    internal Label textObject = null!;

    [Authored]
    internal float fadeDuration = 0.6f;

    private Tween? _fade;

    public void FadeLoop()
    {
        // Built on the first call and reused, so a later change to fadeDuration has no effect.
        _fade ??= textObject
            .TweenFade(0f, fadeDuration)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
        _fade.Restart();
    }

    protected override void OnEnable() => FadeLoop();

    protected override void OnDisable() => _fade?.Rewind();
}
