/*
 * Listens to the button from wake and answers each click with two separate animations: a short
 * squeeze of the button and, where a picture is assigned, a punch and then a shake of that
 * picture.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Engine.Ui;

namespace Fennox.Interface;

/// <summary>Squeezes a button when it is clicked, and jolts the picture of what it upgrades.</summary>
public sealed class ButtonClick : Component
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDegrees = 10f;
    private const int ShakeVibrato = 15;

    [Authored]
    internal Button _button = null!;

    [Authored]
    internal SceneObject? _upgradeVisual;

    [Authored]
    internal float punchScaleValue = 0.1f;

    [Authored]
    internal float scaleDuration = 0.1f;

    private Vector3 _originalScale;
    private Tween? _jolt;

    public void OnButtonClick()
    {
        var punch = new Vector3(punchScaleValue, punchScaleValue, 0f);
        // The minus sign turns the punch inwards: at 0.1, a scale of 1 heads towards 0.9. Setting
        // the recorded scale at the end stops overlapping squeezes from adding up.
        _button
            .Transform.TweenPunchScale(-punch, scaleDuration)
            .OnComplete(() => _button.Transform.LocalScale = _originalScale);

        if (_upgradeVisual?.Transform is not { } visual)
        {
            return;
        }

        // A jolt begun in the middle of another would leave the picture askew.
        _jolt?.Kill(complete: true);
        // The parts run in turn, so the default jolt lasts 0.1 + 0.3 = 0.4 seconds; the field lets
        // the next click end it early.
        _jolt = new Sequence(visual)
            .Append(visual.TweenPunchScale(punch, scaleDuration))
            .Append(
                visual.TweenShakeRotation(
                    new Vector3(0f, 0f, ShakeDegrees),
                    ShakeSeconds,
                    ShakeVibrato,
                    fadeOut: false
                )
            );
    }

    protected override void OnWake()
    {
        _originalScale = Transform.LocalScale;
        _button.Clicked.AddListener(OnButtonClick);
    }
}
