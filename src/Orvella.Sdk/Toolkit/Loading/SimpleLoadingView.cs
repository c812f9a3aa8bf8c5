using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>The loading overlay's two covers, which never show together. Every callback is called exactly once.</summary>
public sealed partial class SimpleLoadingView : Component
{
    [Authored]
    internal ScreenInfo _fullOfScreen = null!;

    [Authored]
    internal ScreenInfo _partsOfScreen = null!;

    private SimpleLoadingSettings? _settings;
    private Action? _doneCallback_fullOfScreen;
    private Routine? _coFullOfScreen;
    private int _fadesAskedFor;

    /// <summary>True from the start of the fade in to the start of the fade out.</summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings? settings)
    {
        _settings = settings;
        InitFullOfScreen(settings?.FullOfScreenInfo);
        InitPartsOfScreen(settings?.PartsOfScreenInfo);
    }

    public void ShowFullOfScreen(Action? doneCallback = null)
    {
        HidePartsOfScreen();
        Fade(isShow: true, _settings?.FullOfScreenInfo?.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback = null) =>
        Fade(isShow: false, _settings?.FullOfScreenInfo?.Duration_hide, doneCallback);

    private void InitFullOfScreen(SimpleLoadingSettings.FullOfScreen? look)
    {
        _fullOfScreen.CanvasGroup.Alpha = 0f;
        _fullOfScreen.Dimd.Color = look?.DimdColor ?? _fullOfScreen.Dimd.Color;
        _fullOfScreen.Thumbnail.Sprite = look?.Thumbnail;
        _fullOfScreen.Thumbnail.SceneObject.SetActive(look?.Thumbnail is not null);
        _fullOfScreen.Self.SetActive(false);
    }

    private void Fade(bool isShow, float? duration, Action? doneCallback)
    {
        if (IsVisibleFullOfScreen == isShow)
        {
            doneCallback?.Invoke();
            return;
        }

        IsVisibleFullOfScreen = isShow;
        var request = ++_fadesAskedFor;
        StopRoutine(_coFullOfScreen);
        CallPending();
        if (request != _fadesAskedFor)
        {
            // The interrupted fade's callback has asked for a newer one.
            doneCallback?.Invoke();
            return;
        }

        _doneCallback_fullOfScreen = doneCallback;
        var fade = StartRoutine(
            Co_ChangeFullScreenAlpha(isShow, duration ?? SimpleLoadingSettings.UsualFadeSeconds)
        );

        // A fade of no length has called back already, and that may have started the next one.
        if (!fade.IsDone)
        {
            _coFullOfScreen = fade;
        }
    }

    private IEnumerator Co_ChangeFullScreenAlpha(bool isShow, float duration)
    {
        _fullOfScreen.Self.SetActive(true);
        var group = _fullOfScreen.CanvasGroup;
        var (begin, end) = (group.Alpha, isShow ? 1f : 0f);
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            group.Alpha = float.Lerp(begin, end, timer / duration);
            yield return null;
        }

        group.Alpha = end;
        _coFullOfScreen = null;
        _fullOfScreen.Self.SetActive(isShow);
        CallPending();
    }

    // Cleared first, because the callback may ask for another fade.
    private void CallPending() => Interlocked.Exchange(ref _doneCallback_fullOfScreen, null)?.Invoke();

    /// <summary>The parts of one cover.</summary>
    public sealed record ScreenInfo(
        SceneObject Self,
        OpacityGroup CanvasGroup,
        Image Dimd,
        Image Thumbnail,
        UiRect? ThumbnailRtf
    );
}
