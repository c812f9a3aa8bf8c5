/*
 * Pays out money objects whenever the health of this choppable changes while it is enabled.
 * OnHealthChanged throws one lot through DropResource, and DropAtDeath adds a second once the
 * health is at or below zero. Each object comes from ResourceObjectPool, jumps to a random point,
 * flies to the tractor and only then reaches Collect, which raises the resource's amount and
 * returns the object to its pool. The chain runs on tween callbacks, so a hit is credited only as
 * its flights end.
 */
using Fennox.Economy;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Tweening;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>The money tree: every hit shakes out money, which flies to the tractor and credits itself.</summary>
public sealed class ChoppableCurrencyResource : ChoppableBase
{
    private const float JumpHeight = 4f;
    private const float FlightSeconds = 0.45f;
    private const float FullTurn = 360f;
    private const string GainFormat = "+{0}";

    [Authored]
    internal Resource _resourceToDrop = null!;

    [Authored]
    internal int _valuePerResource;

    [Authored]
    internal float _dropRadius;

    /// <summary>
    /// Thrown on top of the last hit's own _amountToDrop: with 3 there and 5 here, the felling hit
    /// throws 8.
    /// </summary>
    [Authored]
    internal int _amountToDropAfterChop;

    /// <summary>The lowest and the highest end of the jump of money from a hit.</summary>
    [Authored]
    internal Vector2 _randomDropHeight;

    [Authored]
    internal string _particleToPlay = "";

    /// <summary>The popup that counts up the collected value.</summary>
    [Authored]
    internal string _particleToPlayOnCollect = "";

    [Authored]
    internal string _onChoppedParticle = "";

    [Authored]
    internal string _audioToPlayOnCut = "";

    [Authored]
    internal string _audioToPlayOnCollect = "";

    [Authored]
    internal string _onChoppedAudio = "";

    private PlayablePooledTextWithImageStackable? _collectParticle;

    private static Transform Tractor => ForestManager.Tractor.Transform;

    public override void PlayAudio() => PlaySound(_audioToPlayOnCut);

    /// <summary>Shakes out the money of one hit.</summary>
    public override void DropResource()
    {
        PlayAudio();
        for (var i = 0; i < _amountToDrop; i++)
        {
            ThrowFromHit(TakeMoney());
        }

        PlayableManager.PlayAtPosition(_particleToPlay, _droppingPosition.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscribed only after the base has reset the health, because OnHealthChanged does not
        // check the direction of a change and would pay out for the refill too.
        _health.HealthChanged += OnHealthChanged;
    }

    protected override void OnDisable()
    {
        _health.HealthChanged -= OnHealthChanged;
        base.OnDisable();
    }

    private static Vector3 RandomAngles() => VectorUtils.RandomXYZ(FullTurn, FullTurn, FullTurn);

    private static Tween Jump(ResourceObject money, Vector3 landing) =>
        money.Transform.TweenJump(landing, JumpHeight, jumps: 1, FlightSeconds).WithEase(Ease.Linear);

    private void OnHealthChanged(UnitHealthChangedEventData change)
    {
        DropResource();
        if (change.CurrentHealth <= 0)
        {
            DropAtDeath();
        }
    }

    private void DropAtDeath()
    {
        PlayableManager.PlayAtPosition(_onChoppedParticle, Transform.Position);
        PlaySound(_onChoppedAudio);
        for (var i = 0; i < _amountToDropAfterChop; i++)
        {
            ThrowFromDeath(TakeMoney());
        }
    }

    private ResourceObject TakeMoney() =>
        ResourceObjectPool.Get(_resourceToDrop, _valuePerResource, _droppingPosition.Position);

    private void ThrowFromHit(ResourceObject money)
    {
        // Y is replaced rather than offset, so the height of _droppingPosition has no say in where
        // the jump ends.
        var landing = RandomPointNearby() with { Y = _randomDropHeight.RandomXY() };

        money.Transform.TweenRotate(RandomAngles(), FlightSeconds);
        Jump(money, landing)
            .OnComplete(() =>
            {
                money.Transform.TweenRotate(Vector3.Zero, FlightSeconds);
                // The tractor's position is read once, when the jump ends, so the money heads for
                // where the tractor was then. Two legs of 0.45 seconds put the credit 0.9 seconds
                // after the hit.
                CollectAfter(money.Transform.TweenMove(Tractor.Position, FlightSeconds), money);
            });
    }

    private void ThrowFromDeath(ResourceObject money)
    {
        money.Transform.Euler = RandomAngles();
        money.Transform.TweenRotate(Vector3.Zero, FlightSeconds);
        // Unlike money from a hit, this follows the tractor as it moves.
        Jump(money, RandomPointNearby() with { Y = 0f })
            .OnComplete(() => CollectAfter(money.Transform.TweenFollow(Tractor, FlightSeconds), money));
    }

    private Vector3 RandomPointNearby() =>
        _droppingPosition.Position + VectorUtils.RandomInsideSphere(_dropRadius);

    /// <remarks>The flight belongs to the money, so it ends and pays also when the tree is gone by then.</remarks>
    private void CollectAfter(Tween flight, ResourceObject money) =>
        flight.WithEase(Ease.InCirc).OnComplete(() => Collect(money));

    private void Collect(ResourceObject money)
    {
        // The credit does not depend on the popup. The value is read before the return to the
        // pool, after which the object may be handed out again with another value.
        _resourceToDrop.Amount += money.Value;
        PlaySound(_audioToPlayOnCollect);
        ShowGain(money.Value);
        money.ReturnToPool();
    }

    private void ShowGain(int value)
    {
        // Money often lands in quick succession, so a popup that is still showing takes the new
        // value instead of a second one opening over it.
        if (_collectParticle.IsAlive() && _collectParticle.SceneObject.IsActiveSelf)
        {
            _collectParticle.ChangeValue(value, GainFormat);
            return;
        }

        _collectParticle = PlayableManager.GetPlayable<PlayablePooledTextWithImageStackable>(
            _particleToPlayOnCollect
        );
        // Without a popup the whole chain is skipped, and the next collection asks for one again.
        _collectParticle
            ?.SetPosition(Tractor.Position + Vector3.Up + Vector3.Right)
            .SetText($"+{value}")
            .SetValue(value)
            .SetSprite(_resourceToDrop.Icon)
            .Play();
    }
}
