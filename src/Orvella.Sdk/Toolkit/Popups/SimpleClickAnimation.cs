/*
 * Plays a short scale animation on a click, always relative to the scale recorded in OnWake.
 * OnClickButton starts the routine, OnDisable releases it, and OnEnable restores the recorded
 * scale, which a bounce cut short would otherwise leave wrong.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.UIv2;

/// <summary>Bounces its object when a button that is wired to it is clicked.</summary>
public sealed class SimpleClickAnimation : Component
{
    public enum EAnimationStyle
    {
        Bounce,
    }

    /// <summary>Up to 1.2 at about 30% of the time, and back to 1.</summary>
    public static readonly Curve BasicCurve = new(
        new Curve.Key(0f, 1f, 1.485121f, 1.485121f),
        new Curve.Key(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
        new Curve.Key(1f, 1f, -0.5665656f, -0.5665656f)
    );

    [Authored]
    internal EAnimationStyle _style;

    [Authored]
    internal float _duration = 0.25f;

    [Authored]
    internal Curve _curve = BasicCurve;

    private Vector3 _orgScale;
    private Routine? _coPlayAnimation;

    public void OnClickButton(Button? button)
    {
        if (SceneObject.IsActive && _style == EAnimationStyle.Bounce)
        {
            // The handle is kept in the field so that a later click or OnDisable can reach this
            // routine.
            this.SwapCoroutine(ref _coPlayAnimation, Co_PlayBounce(_duration));
        }
    }

    protected override void OnWake() => _orgScale = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = _orgScale;

    protected override void OnDisable() => this.ReleaseCoroutine(ref _coPlayAnimation);

    private IEnumerator Co_PlayBounce(float limit)
    {
        for (var time = 0f; time < limit; time += Clock.DeltaTime)
        {
            // With a limit of 0.25 and a time of 0.075 the ratio is 0.3, where the basic curve is
            // near its peak of 1.2.
            Transform.LocalScale = _orgScale * _curve.Evaluate(time / limit);
            yield return null;
        }

        // The loop ends without evaluating ratio 1, so the exact scale is written here; a limit of
        // zero comes straight to this line.
        Transform.LocalScale = _orgScale;
    }
}
