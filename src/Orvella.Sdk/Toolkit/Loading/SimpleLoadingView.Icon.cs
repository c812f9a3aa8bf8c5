/*
 * Runs the partial cover: a dimmed layer with an icon that can turn until the cover is hidden.
 * ShowPartsOfScreen sets the flag, activates the cover and starts the motion; HidePartsOfScreen
 * undoes all three, and the full-screen cover calls it before fading in. InitPartsOfScreen applies
 * the look and leaves the cover inactive.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

public sealed partial class SimpleLoadingView
{
    private const float FullTurn = 360f;

    private Routine? _coPartsOfScreen;

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void ShowPartsOfScreen()
    {
        // A request made under the full cover is dropped, not queued. A repeated one is ignored
        // too, as it would throw the icon back to its first pose.
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
        {
            return;
        }

        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self.SetActive(true);
        if (_partsOfScreen.ThumbnailRtf is { } icon)
        {
            // An earlier run left the icon at whatever angle it had reached.
            icon.LocalScale = Vector3.One;
            icon.LocalRotation = Quaternion.Identity;
            this.SwapCoroutine(ref _coPartsOfScreen, MotionOf(icon, _settings?.PartsOfScreenInfo));
        }
    }

    public void HidePartsOfScreen()
    {
        IsVisiblePartsOfScreen = false;
        this.ReleaseCoroutine(ref _coPartsOfScreen);
        _partsOfScreen.Self.SetActive(false);
    }

    // Only the rotation has a motion: in the heart-beat style the icon stays still.
    private static IEnumerator? MotionOf(UiRect icon, SimpleLoadingSettings.PartsOfScreen? look) =>
        look is { DirectingStyle: SimpleLoadingSettings.EPartsOfScreenIconDirectingStyle.Rotation }
            ? Co_PartsOfScreenIconDirecting_Rotation(icon, look.DirectingSpeed)
            : null;

    /// <summary>
    /// At speed 1 a frame of 0.1 seconds turns the icon by -36 degrees, and the remainder keeps the
    /// angle from growing without limit. The loop has no end of its own and runs until the routine
    /// is swapped or released.
    /// </summary>
    private static IEnumerator Co_PartsOfScreenIconDirecting_Rotation(UiRect icon, float speed)
    {
        var angle = 0f;
        while (true)
        {
            angle = (angle - Clock.DeltaTime * speed * FullTurn) % FullTurn;
            icon.LocalEuler = new Vector3(0f, 0f, angle);
            yield return null;
        }
    }

    private void InitPartsOfScreen(SimpleLoadingSettings.PartsOfScreen? look)
    {
        _partsOfScreen.Dimd.Color = look?.DimdColor ?? _partsOfScreen.Dimd.Color;
        _partsOfScreen.Thumbnail.Sprite = look?.LoadingIcon ?? _partsOfScreen.Thumbnail.Sprite;
        _partsOfScreen.Self.SetActive(false);
    }
}
