/*
 * Listens to the unit's health and, when it drops, restarts a scale punch and plays an effect at
 * the authored position. The tween and the effect pool are both fetched once at wake, so a hit
 * only replays them. Healing is ignored.
 */
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace VelmorGames.CombatSystem;

/// <summary>Answers every hit with a punch of the model's scale and a burst of particles.</summary>
public sealed class UnitDamageEffect : Component
{
    private const int PunchOscillations = 10;
    private const float PunchElasticity = 1f;

    [Authored]
    internal Transform _pulseTransform = null!;

    [Authored]
    internal float _duration = 0.35f;

    [Authored]
    internal Ease _ease = Ease.InSine;

    [Authored]
    internal Vector3 _scale = new(-0.05f, 0.1f, -0.05f);

    [Authored]
    internal Transform _hitEffectPosition = null!;

    [Authored]
    internal string _hitPlayableId = "";

    private PlayableManager.PlayableObjectPool? _hitPlayablePool;
    private Tween _punchScaleTween = null!;

    protected override void OnWake()
    {
        // Kept and paused so that one tween serves each hit; this component owns it and has to
        // kill it when destroyed.
        _punchScaleTween = _pulseTransform
            .TweenPunchScale(_scale, _duration, PunchOscillations, PunchElasticity)
            .WithEase(_ease)
            .Kept()
            .Paused();
        _hitPlayablePool = PlayableManager.GetPool(_hitPlayableId);
        Require<UnitHealth>().HealthChanged += OnHealthChanged;
    }

    protected override void OnDestroy() => _punchScaleTween.Kill();

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        if (!change.Decreased)
        {
            return;
        }

        // Restarting means that a hit during a running punch begins it anew instead of stacking a
        // second one.
        _punchScaleTween.Restart();
        _hitPlayablePool?.PlayAtPosition(_hitEffectPosition.Position);
    }
}
