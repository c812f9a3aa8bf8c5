/*
 * Animates a gain on the counter. Refresh starts one Co_PlayFx for each gain; it launches the
 * coins, waits for the effector to report their flight times, and raises the gain's progress
 * between the first arrival and the last. Only then does the gain move from the pending list into
 * the settled amount. Arriving coins reach OnAbsorbParticle through the effector's event,
 * separately from the counting, and set off the icon animation and the haptics. Several gains can
 * be counted at once.
 */
using System.Collections;
using Fennox.Engine;
using Fennox.Engine.Animation;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;

namespace Orvella.UI;

public abstract partial class CurrencyHUD<THud, TAmount>
{
    /// <summary>
    /// Keeps the count visible, and its divisor above zero, when the coins arrive together or there
    /// are none.
    /// </summary>
    private const float LeastCountSeconds = 0.25f;

    [Authored]
    internal bool _useAbsorbFx = true;

    [Authored]
    internal int _minFxMaxCountPerObtain = 1;

    [Authored]
    internal int _maxFxMaxCountPerObtain = 30;

    /// <summary>
    /// With the defaults, a gain of 10 gives 8 coins, while a gain of 100 gives 80 and is cut to
    /// 30.
    /// </summary>
    [Authored]
    internal float _fxCountPerValue = 0.8f;

    [Authored]
    internal CurrencyEffector? _fx;

    [Authored]
    internal Animator? _iconAnim;

    /// <summary>The state of <see cref="_iconAnim"/> that is played when a coin arrives.</summary>
    [Authored]
    internal string _iconAnimState = "Pulse";

    private float _lastAnimAt;
    private float _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    public bool UseAbsorbFx
    {
        get => _useAbsorbFx;
        set => _useAbsorbFx = value;
    }

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    /// <summary>Flies this picture in place of the counter's own icon.</summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => SetFxInfo(null, Vector2.Zero);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>Lets the coins burst from where the camera sees a point of the world.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, UiRect uiCanvasRect)
    {
        // The offset from the screen's centre as a fraction: x = 1440 on a width of 1920 gives
        // 0.25. It is then scaled to the canvas and added to its position, so that position must
        // be the canvas's middle. The X scale serves both axes.
        var fromCentre = worldCamera.WorldToScreen(worldPos).XY / Screen.Size - new Vector2(0.5f);
        SetSpreadPoint_FromUI(
            uiCanvasRect.Position + (fromCentre * uiCanvasRect.Size * uiCanvasRect.LocalScale.X).XY0
        );
    }

    protected virtual void PlayIconAnim() => _iconAnim?.Play(_iconAnimState);

    protected abstract void PlayHaptic();

    protected abstract void _OnAbsorbParticle();

    /// <summary>How many coins stand for a gain, before the limits are applied.</summary>
    private protected virtual int IconsFor(TAmount gain) =>
        int.CreateSaturating(MathF.Round(_fxCountPerValue * float.CreateSaturating(gain)));

    private IEnumerator Co_PlayFx(ObtainInfo gain)
    {
        var length = LeastCountSeconds;
        if (_useAbsorbFx && _fx.IsAlive())
        {
            (float First, float Last)? arrivals = null;
            LaunchCoins(_fx, gain.Target, (first, last) => arrivals = (first, last));
            // The report comes during the launch, as zeros, if no play can take place, and
            // otherwise only after the coins have spread.
            while (arrivals is null)
            {
                yield return null;
            }

            var (untilFirst, untilLast) = arrivals.Value;
            // Arrivals at 0.3 and 0.7 seconds give a count of 0.4 seconds.
            length = MathF.Max(length, untilLast - untilFirst);
            if (untilFirst > 0f)
            {
                yield return Wait.Seconds(untilFirst);
            }
        }

        for (var elapsed = 0f; elapsed < length; )
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            CountUp(gain, elapsed / length);
        }

        // Settling the amount and dropping the gain belong together, before the display is
        // updated; otherwise the gain would be counted twice or go missing.
        _value += gain.Target;
        _obtainInfos.Remove(gain);
        ApplyValue_ForUI();
    }

    private void LaunchCoins(CurrencyEffector fx, TAmount gain, CurrencyEffector.OnPlayAbsorb onFlight)
    {
        // A picture from SetFxInfo goes before the counter's own icon. With neither, the sprite is
        // null and the coins keep their look.
        var (sprite, size) = _fxIcon is null
            ? (_icon?.Sprite, _icon?.Rect.Size ?? Vector2.Zero)
            : (_fxIcon, _fxSize);
        var count = Scalar.Clamp(IconsFor(gain), _minFxMaxCountPerObtain, _maxFxMaxCountPerObtain);
        fx.Play(sprite, size, count, onFlight);
    }

    private void CountUp(ObtainInfo gain, float progress)
    {
        gain.Progress = Scalar.Clamp01(progress);
        ApplyValue_ForUI();
        // Without an effector no coin will raise the event, so each counting frame stands in for
        // an arrival.
        if (_useAbsorbFx && _fx.IsGone())
        {
            OnAbsorbParticle();
        }
    }

    /// <summary>
    /// The animation and the haptics each have their own minimum interval. At 0.1 seconds, arrivals
    /// at 1.00, 1.05 and 1.12 animate the first and the third. The last call is not limited and
    /// runs every time.
    /// </summary>
    private void OnAbsorbParticle()
    {
        var now = Clock.Time;
        if (now - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = now;
        }

        if (now - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = now;
        }

        _OnAbsorbParticle();
    }
}
