/*
 * Turns lost health into pooled resource objects. Each loss is converted to a number of drops, and
 * each drop gets its own random landing point and tumble. Its scale, rotation and jump tweens are
 * joined into one sequence, which the object's own animation handler then runs.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;

namespace VelmorGames.CombatSystem;

/// <summary>Makes resource objects jump out of a unit for the health that it loses.</summary>
public sealed class UnitDamageResourceDropper : Component
{
    private const float MaxTumbleDegrees = 360f;
    private const float MaxRollDegrees = 90f;

    [Authored]
    internal Transform _resourceDropsOrigin = null!;

    [Authored]
    internal Resource _resource = null!;

    [Authored]
    internal IntReference _resourceValue = new();

    [Authored]
    internal FloatReference _resourceAmountPerHitPoint = new();

    [Authored]
    internal float _resourceDropRadius = 2f;

    [Authored]
    internal ObjectJumpTweenSettings _jumpTweenSettings = new();

    [Authored]
    internal ObjectScaleTweenSettings _downScaleTweenSettings = new();

    protected override void OnWake() => Require<UnitHealth>().HealthChanged += OnHealthChanged;

    private static Vector3 RandomTumble() =>
        new(
            Rng.Range(-MaxTumbleDegrees, MaxTumbleDegrees),
            Rng.Range(-MaxTumbleDegrees, MaxTumbleDegrees),
            Rng.Range(-MaxRollDegrees, MaxRollDegrees)
        );

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        if (!change.Decreased)
        {
            return;
        }

        // Rounded up for each hit separately, so the way damage is split matters: at 0.25 per hit
        // point, one loss of 4 drops 1 object, while four losses of 1 drop 4. A product of zero
        // drops nothing.
        var count = (int)MathF.Ceiling(_resourceAmountPerHitPoint.Value * change.Delta);
        for (var i = 0; i < count; i++)
        {
            DropOne();
        }
    }

    private void DropOne()
    {
        var drop = ResourceObjectPool.Get(_resource, _resourceValue.Value, _resourceDropsOrigin.Position);
        // Drops start at the authored origin but land around the unit's own position.
        var landing = Transform.Position + VectorUtils.RandomInsideCircle(_resourceDropRadius).XyToXz(0f);

        var flight = new Sequence(drop.Transform)
            .Join(
                _downScaleTweenSettings.CreateTween(drop.Transform).OnComplete(() => drop.IsPickupable = true)
            )
            .Join(drop.Transform.TweenRotate(RandomTumble(), _jumpTweenSettings.Duration))
            .Join(_jumpTweenSettings.CreateTween(drop.Transform, landing));
        drop.AnimationHandler.BeginAnimation(flight, null);
    }
}
