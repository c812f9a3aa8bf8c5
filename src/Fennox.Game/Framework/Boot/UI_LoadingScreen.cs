using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Framework;

/// <summary>Covers the screen with a progress bar while a scene loads, then fades away.</summary>
// One step early, so that it is listening when the boot scene asks for the first level.
[RunOrder(-1)]
public sealed class UI_LoadingScreen : Component
{
    private const string DefaultText = "LOADING";

    [Authored]
    internal SceneObject _loadingScreen = null!;

    [Authored]
    internal OpacityGroup _backgroundImage = null!;

    [Authored]
    internal Image _progressFill = null!;

    [Authored]
    internal Label _loadingText = null!;

    [Authored]
    internal List<string> _loadingTexts = [];

    [Authored]
    internal float _disappearDelay = 0.3f;

    [Authored]
    internal float _fadeDuration = 0.3f;

    [Authored]
    internal float _progressSpeed = 3f;

    private float _currentProgress;
    private Tween? _fade;

    public bool IsShown => _loadingScreen.IsActiveSelf;

    protected override void OnStart()
    {
        SceneLoader.LoadingBegan += Show;
        SceneLoader.LoadingProgressChanged += SetProgress;
        SceneLoader.LoadingCompleted += FadeOut;
    }

    protected override void OnFrame()
    {
        if (!IsShown)
        {
            return;
        }

        var advanced = _progressFill.Fill + _progressSpeed * Clock.DeltaTime;
        _progressFill.Fill = advanced.AtMost(_currentProgress).Clamp01();
    }

    protected override void OnDestroy()
    {
        SceneLoader.LoadingBegan -= Show;
        SceneLoader.LoadingProgressChanged -= SetProgress;
        SceneLoader.LoadingCompleted -= FadeOut;
    }

    private void Show()
    {
        // The previous load's fade would otherwise hide the screen in the middle of this one.
        _fade?.Kill();

        _loadingScreen.SetActive(true);
        _currentProgress = 0f;
        _progressFill.Fill = 0f;
        _backgroundImage.Alpha = 1f;
        _loadingText.Text = _loadingTexts.Random() ?? DefaultText;
    }

    private void SetProgress(float progress) => _currentProgress = progress;

    private void FadeOut()
    {
        _currentProgress = 1f;
        _fade = _backgroundImage
            .TweenFade(0f, _fadeDuration)
            .WithDelay(_disappearDelay)
            .OnComplete(() => _loadingScreen.SetActive(false));
    }
}
