/*
 * Keeps three ad posters in step with the static AdScreen. Its Changed event leads to Refresh,
 * which shows or hides the posters, while OnFrame moves the progress bar and rays of a full-screen
 * ad.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Services.Ads;

namespace Fennox.Content.Panels;

/// <summary>Draws whichever simulated ads are up. It moves them itself, as tweens stand still under a full-screen ad.</summary>
public sealed class AdScreenView : Component
{
    private const float RaysDegreesPerSecond = 20f;

    [Authored]
    internal AdPoster _fullScreen = null!;

    [Authored]
    internal AdPoster _banner = null!;

    [Authored]
    internal AdPoster _rectangle = null!;

    [Authored]
    internal Image _progress = null!;

    [Authored]
    internal Label _hint = null!;

    [Authored]
    internal Transform _rays = null!;

    /// <summary>
    /// Paired with OnDisable, so that the static event does not keep calling or holding a disabled
    /// view.
    /// </summary>
    protected override void OnEnable() => AdScreen.Changed += Refresh;

    protected override void OnDisable() => AdScreen.Changed -= Refresh;

    protected override void OnFrame()
    {
        if (AdScreen.FullScreen is { } ad)
        {
            // The bar fills as time runs out: with 4 of 10 seconds left it stands at 0.6.
            _progress.Fill = 1f - ad.SecondsLeft / ad.Duration;
            _rays.LocalEuler -= new Vector3(0, 0, RaysDegreesPerSecond * Clock.UnscaledDeltaTime);
        }
    }

    /// <summary>
    /// A missing view gives a null creative, which makes the poster hide itself.
    /// </summary>
    private static void Show(AdPoster poster, AdView? view) => poster.Show(view?.Creative, view?.Background);

    private void Refresh()
    {
        Show(_banner, AdScreen.Banner);
        Show(_rectangle, AdScreen.Rectangle);

        var ad = AdScreen.FullScreen;
        _fullScreen.Show(ad?.Creative);
        // Empties the bar, so that a new ad does not open with the last one's progress.
        _progress.Fill = 0f;
        _hint.Text =
            ad?.Format == AdFormat.Rewarded
                ? "Watch to the end for your reward"
                : "Back to the timber in a moment";
    }
}
