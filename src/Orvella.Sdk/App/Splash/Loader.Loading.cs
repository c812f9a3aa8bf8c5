/*
 * Plays the visible part of the splash: the logo animation, the fade, and a gauge that fills while
 * the app initializes and the first ads load. Co_Start waits on CO_Loading, which passes through
 * these phases in order. The gauge phases share _loadingTimer, so time spent on initialization is
 * taken off the waits for ads. FillGaugeWhile runs the timer down and DrawGauge turns it into a
 * width.
 */
using System.Collections;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Orvella.Ads;

namespace Orvella.Shell;

public sealed partial class Loader
{
    private const string LogoState = "Logo";
    private const float LogoSeconds = 1f;
    private const float TimeScaleLogSeconds = 5f;
    private const float LoadingSeconds = 5f;
    private const float FinishingSpeed = 5f;
    private const float EmptyGaugeWidth = 15f;

    private float _loadingTimer;
    private Vector2 _fullGaugeSize;

    private static void TraceLoading(string text) => Trace(nameof(CO_Loading), text);

    private static IEnumerator FadeOut(OpacityGroup logos)
    {
        // Starting at the current time makes the first pass log at once; unscaled time keeps the
        // logged time scale from stretching the interval between logs.
        var nextLogTime = Clock.UnscaledTime;
        for (var progress = 0f; progress <= 1f; )
        {
            if (Clock.UnscaledTime >= nextLogTime)
            {
                nextLogTime = Clock.UnscaledTime + TimeScaleLogSeconds;
                Trace("Co_Loading.DirectingWhile", $"timescale: {Clock.TimeScale}");
            }

            progress += Clock.DeltaTime;
            logos.Alpha = 1f - progress;
            yield return null;
        }

        // The last step overshoots, for example to a progress of 1.02 and an alpha of -0.02, so
        // the end value is set exactly.
        logos.Alpha = 0f;
    }

    private IEnumerator CO_Loading(OpacityGroup logos, Animator[] animators)
    {
        TraceLoading("Begin");
        _loadingTimer = LoadingSeconds;
        // Has to be read before the first DrawGauge, which narrows the gauge.
        _fullGaugeSize = _loadingGauge.SizeDelta;
        yield return null;

        TraceLoading("Proc. UI Directing");
        Array.ForEach(animators, animator => animator.Play(LogoState));
        yield return Wait.Seconds(LogoSeconds);

        TraceLoading("Proc. UI Alpha Directing");
        yield return FadeOut(logos);
        IsDoneLogoAnim = true;

        TraceLoading("Proc. Bar Show");
        _bar.SetActive(true);
        ShowTip();
        // This wait has no time limit. If it outlasts the timer, the gauge stays full and both
        // waits for ads below end at once.
        yield return FillGaugeWhile(() => !App.IsInitialized);

        Stage.BeginLoad(NextSceneIdx);

        // The first ads get what is left of the gauge's time to load, and no more.
        TraceLoading("Proc. APP_OPEN_ADS");
        yield return FillGaugeWhile(() => _loadingTimer > 0f && !AppOpenAdManager.Instance.IsAdAvailable);
        TraceLoading("Proc. AD_MONETIZATION");
        yield return FillGaugeWhile(() => _loadingTimer > 0f && !AdManager.IsInterstitialReady());

        TraceLoading("Proc. finish timer");
        // The remaining time runs five times as fast, so 2.5 seconds left on the timer take half a
        // second.
        yield return FillGaugeWhile(() => _loadingTimer > 0f, FinishingSpeed);
        _loadingGauge.SizeDelta = _fullGaugeSize;
        yield return null;

        TraceLoading("End.");
    }

    /// <summary>
    /// Draws once before the first test, so the gauge is up to date even when there is nothing to
    /// wait for.
    /// </summary>
    private IEnumerator FillGaugeWhile(Func<bool> isWaiting, float speed = 1f)
    {
        DrawGauge();
        while (isWaiting())
        {
            _loadingTimer -= Clock.DeltaTime * speed;
            DrawGauge();
            yield return null;
        }
    }

    private void DrawGauge()
    {
        var empty = _fullGaugeSize with { X = EmptyGaugeWidth };
        // With 2 of 5 seconds left the progress is 0.6, and a gauge 415 wide is drawn at 15 + 0.6
        // * 400 = 255. The clamp holds the full width once the timer is below zero.
        var progress = Math.Clamp(1f - _loadingTimer / LoadingSeconds, 0f, 1f);
        _loadingGauge.SizeDelta = Vector2.Lerp(empty, _fullGaugeSize, progress);
    }

    private void ShowTip()
    {
        var tips = App.Language switch
        {
            AppLanguage.Japanese => _loadingMessageSprites_jp,
            AppLanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };

        // An empty list and an empty entry both give null, which hides the message object below.
        var tip = tips.Count > 0 ? tips[Rng.Range(0, tips.Count)] : null;
        _loadingMessage.Sprite = tip;
        _loadingMessage.SceneObject.SetActive(tip is not null);
    }
}
