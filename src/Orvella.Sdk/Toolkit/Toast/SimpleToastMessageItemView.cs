/*
 * Plays one toast on its panel: up from height 0 to 50 while fading in, a rest, then on to 120
 * while fading out. Show sets the text and order and swaps the running coroutine for a new one.
 * Co_Show chains the phases, and Slide computes height and opacity for each frame and applies them
 * through Place.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>The toast's panel, which slides in, rests and slides out on game time.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    /// <summary>
    /// Used for both slides, so a toast lasts about 0.25 + 2 + 0.25 = 2.5 seconds.
    /// </summary>
    private const float SlideSeconds = 0.25f;
    private const float RestSeconds = 2f;
    private const float RestHeight = 50f;
    private const float ExitHeight = 120f;

    [Authored]
    internal Image _imageBg = null!;

    [Authored]
    internal Label _tmpMessage = null!;

    [Authored]
    internal Canvas? _canvas;

    [Authored]
    internal OpacityGroup _canvasGroup = null!;

    [Authored]
    internal Curve _curve = null!;

    [Authored]
    internal UiRect _rtfSelf = null!;

    /// <summary>
    /// Handle of the toast on show, which the next Show needs in order to replace it.
    /// </summary>
    private Routine? _coShow;

    public void Init(Sprite? bgSprite, Color bgColor, Font? fontAsset, Material? fontMaterial)
    {
        // Without a sprite the template's own background stays.
        _imageBg.Sprite = bgSprite ?? _imageBg.Sprite;
        _imageBg.Color = bgColor;
        SetFont(fontAsset, fontMaterial);
    }

    /// <summary>Text takes only its colour from a material.</summary>
    public void SetFont(Font? fontAsset, Material? fontMaterial)
    {
        _tmpMessage.Font = fontAsset;
        _tmpMessage.Color = fontMaterial?.Tint ?? _tmpMessage.Color;
    }

    public void Show(string message, Action? doneCallback, int sortingOrder)
    {
        _tmpMessage.Text = message;
        _canvas?.SortOrder = sortingOrder;
        this.SwapCoroutine(ref _coShow, Co_Show(doneCallback));
    }

    private IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Slide(0f, RestHeight, fadeIn: true);
        yield return Wait.Seconds(RestSeconds);
        yield return Slide(RestHeight, ExitHeight, fadeIn: false);

        // Cleared first, because the callback may show the next toast.
        _coShow = null;
        doneCallback?.Invoke();
    }

    /// <summary>
    /// The curve shapes only the height; opacity follows time evenly. A fifth of the way through
    /// the exit, alpha is 0.8.
    /// </summary>
    private IEnumerator Slide(float fromHeight, float toHeight, bool fadeIn)
    {
        for (var time = 0f; time < SlideSeconds; time += Clock.DeltaTime)
        {
            var progress = time / SlideSeconds;
            // Clamping keeps a curve that overshoots from carrying the panel past either height.
            var height = float.Lerp(fromHeight, toHeight, Scalar.Clamp01(_curve.Evaluate(progress)));
            Place(height, fadeIn ? progress : 1f - progress);
            yield return null;
        }

        // The loop ends before progress reaches 1, so the final height and opacity are set exactly
        // here.
        Place(toHeight, fadeIn ? 1f : 0f);
    }

    private void Place(float height, float alpha)
    {
        _rtfSelf.AnchoredPosition = new Vector2(0f, height);
        _canvasGroup.Alpha = alpha;
    }
}
