/*
 * Reacts to each loss of health with two movements of the model: a position shake, built once at
 * wake and replayed, and a new rotation tween away from the truck. The hit handler sets a flag and
 * enables the component, which lets the frame loop time the wait before the model is turned back
 * to the rotation recorded at wake. Once that return tween has started, the component disables
 * itself until the next hit.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Tweening;
using Fennox.Forest;

namespace VelmorGames.CombatSystem;

/// <summary>Shakes a hit tree or rock and sways it away from the tractor, then lets it straighten again.</summary>
public sealed class DamageEffectShakeAnimation : Component
{
    /// <summary>
    /// Compared with a squared distance, so it corresponds to a difference of about 0.00001 in the
    /// angles themselves.
    /// </summary>
    private const float SameRotationTolerance = 9.9999994e-11f;

    [Authored]
    internal ChoppableTruckApproachListener _truckApproachListener = null!;

    [Authored]
    internal Transform _model = null!;

    [Authored]
    internal float _shakeDuration = 0.7f;

    [Authored]
    internal Vector3 _shakeStrength = new(0.3f, 0f, 0.3f);

    [Authored]
    internal int _vibrato = 15;

    [Authored]
    internal float _randomness = 30f;

    [Authored]
    internal float _swayDuration = 0.7f;

    [Authored]
    internal float _swayAngle = 10f;

    [Authored]
    internal float _rotationResetDuration = 1f;

    [Authored]
    internal Ease _shakeEase = Ease.InOutQuad;

    private Tween _vibrateTween = null!;
    private Vector3 _defaultRotation;
    private float _rotationResetTimer;
    private bool _rotationChanged;

    protected override void OnWake()
    {
        _defaultRotation = _model.LocalEuler;
        _vibrateTween = _model
            .TweenShakePosition(_shakeStrength, _shakeDuration, _vibrato, _randomness, fadeOut: true)
            .WithEase(_shakeEase)
            .Kept()
            .Paused();
        Require<UnitHealth>().HealthChanged += OnHealthChanged;
    }

    protected override void OnFrame()
    {
        // A forest has hundreds of these, so each one runs only between a hit and its recovery.
        if (!_rotationChanged)
        {
            Enabled = false;
            return;
        }

        // The wait is counted only while the model is away from its resting rotation.
        if (Vector3.DistanceSquared(_model.LocalEuler, _defaultRotation) < SameRotationTolerance)
        {
            return;
        }

        _rotationResetTimer += Clock.DeltaTime;
        if (_rotationResetTimer >= _rotationResetDuration)
        {
            Straighten();
        }
    }

    protected override void OnDestroy() => _vibrateTween.Kill();

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        if (!change.Decreased)
        {
            return;
        }

        // Each further hit starts the wait again, so a model under steady hits stays swayed. With
        // the default values the sway takes 0.7 and the wait 1, which leaves a pause of about 0.3
        // before it straightens.
        _rotationResetTimer = 0f;
        _vibrateTween.Restart();

        var sway = _truckApproachListener.OppositeAngleFromTruck * _swayAngle;
        // Y keeps its current angle, so the sway tilts the model without turning it around its
        // vertical axis.
        _model.TweenLocalRotate(sway with { Y = _model.LocalEuler.Y }, _swayDuration);
        _rotationChanged = true;
        Enabled = true;
    }

    private void Straighten()
    {
        _model.TweenLocalRotate(_defaultRotation, _swayDuration);
        _rotationChanged = false;
        _rotationResetTimer = 0f;
        Enabled = false;
    }
}
