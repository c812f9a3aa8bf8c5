/*
 * Plays a pooled effect at each loss of health, turned to point away from the tractor and tinted
 * with this tree's leaf colour. The colour and effect name can be changed between hits, since
 * OnHealthChanged reads both afresh each time.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>Sprays sawdust and leaves away from the tractor at every hit.</summary>
public sealed class DamageParticlePlayer : Component
{
    /// <summary>The name of the object whose emitter takes the tree's colour.</summary>
    public const string LeavesEmitter = "Leaves";

    /// <summary>
    /// One scratch list shared by all instances, which saves an allocation per hit. ColorLeaves
    /// must leave it empty.
    /// </summary>
    private static readonly List<ParticleEmitter> Emitters = [];

    [Authored]
    internal Transform _leavesParticlePosition = null!;

    [Authored]
    internal Color _leavesColor = Color.White;

    [Authored]
    internal string _damageParticle = "";

    private UnitHealth _health = null!;

    public Color LeavesColor
    {
        get => _leavesColor;
        set => _leavesColor = value;
    }

    public string DamageParticle
    {
        get => _damageParticle;
        set => _damageParticle = value;
    }

    protected override void OnWake()
    {
        _health = Require<UnitHealth>();
        _health.HealthChanged += OnHealthChanged;
    }

    protected override void OnDestroy() => _health.HealthChanged -= OnHealthChanged;

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        // The direction is tested first, so healing does not even ask for an effect.
        if (!change.Decreased || PlayableManager.GetPlayable(_damageParticle) is not { } effect)
        {
            return;
        }

        var position = _leavesParticlePosition.Position;
        var away = position - ForestManager.Tractor.Transform.Position;
        // Measured from the Z axis towards X, ignoring height: away along +Z gives 0 degrees,
        // along +X gives 90.
        var yaw = MathF.Atan2(away.X, away.Z) * Scalar.RadiansToDegrees;

        effect.Transform.Place(position, Quaternion.FromEuler(effect.Transform.Euler with { Y = yaw }));
        // Tinted at every hit and before playing, as a pooled effect may still carry another
        // tree's colour.
        ColorLeaves(effect.SceneObject);
        effect.Play();
    }

    private void ColorLeaves(SceneObject effect)
    {
        effect.CollectInChildren(Emitters);
        Emitters.Find(static emitter => emitter.SceneObject.Name == LeavesEmitter)?.StartColor = _leavesColor;
        Emitters.Clear();
    }
}
