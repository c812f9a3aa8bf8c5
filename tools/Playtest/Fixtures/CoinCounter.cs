/*
 * Builds a currency counter that runs without stored data. Build lays out the label, the icon's
 * pulse, the layer for the flying coins and the effector that moves them, then hands them all to
 * one CoinCounter. The overrides cut the base class off from its source: the value read is 0 and
 * the remaining hooks do nothing, so amounts reach the counter only through calls made on it from
 * outside.
 */
using Fennox.Content;
using Fennox.Content.Art;
using Fennox.Engine.Animation;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.UI;

namespace Fennox.Playtest.Fixtures;

/// <summary>A currency counter with no store behind it, which is told its amounts directly.</summary>
internal sealed class CoinCounter : CurrencyHUDBase
{
    public static CoinCounter Build(SceneObject screen, GameAssets assets)
    {
        var pill = assets.Ui.Pill(screen, Place.TopRight(150, 40, 30, 30), assets.Icons.Money);
        var pulse = screen.Add<Animator>();
        pulse
            .Layer()
            .Once("Pulse", 0.1f, pose => pose.Scale(pill.Icon.Transform, new(1f + 0.3f * pose.Wave(0.5f))));

        // The coins start at the Source child of this layer and end at the pill's icon, so both
        // must exist before the effector is made.
        var layer = screen.Box("Coins", Place.Center(0, 0));
        var smooth = Curve.Smooth((0f, 0f), (1f, 1f));
        var effector = layer.Add(
            new CurrencyEffector
            {
                _particleOrigin = Placing.UiTemplate("Coin", Place.Center(40, 40), BuildCoin),
                _spread_CenterPoint = layer.UiChild("Source").Rect,
                _absorb_CenterPoint = pill.Icon.Rect,
                _spread_MoveCurve = smooth,
                _spread_ScaleCurve = smooth,
                _absorb_MoveCurve = smooth,
                _absorb_ScaleCurve = smooth,
            }
        );
        return screen.Add(
            new CoinCounter
            {
                _fx = effector,
                _icon = pill.Icon,
                _iconAnim = pulse,
                _valueText = pill.Label,
            }
        );
    }

    /// <summary>
    /// No balance is kept here, so the counter starts from zero.
    /// </summary>
    protected override int GetCurrencyValue_FromUserData() => 0;

    protected override void RegistEvent(Action<int> callback) { }

    protected override void UnregistEvent(Action<int> callback) { }

    protected override void _ApplyValue_ForUI(int value) { }

    protected override void PlayHaptic() { }

    protected override void _OnAbsorbParticle() { }

    protected override void _Start() { }

    protected override void _OnDestroy() { }

    /// <summary>
    /// Image and opacity group sit on the root itself, so moving or fading the particle takes in
    /// the whole coin.
    /// </summary>
    private static CurrencyParticle BuildCoin(SceneObject root) =>
        root.Add(
            new CurrencyParticle
            {
                _rectTransform = root.Rect,
                _icon = root.Add<Image>(),
                _group = root.Add<OpacityGroup>(),
            }
        );
}
