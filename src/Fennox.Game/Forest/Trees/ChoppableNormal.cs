/*
 * Turns the wear of a choppable into loose logs, and keeps its colliders, general type and maximum
 * health in step with its resource type. While it is enabled, DropResource listens to the
 * DropResources event of each percent model, so ChoppableVisualChanger decides when a batch falls
 * and ThrowLog launches each pooled log. ChangeType and OnEnable both go through ApplyType, which
 * gives GeneralType its value. OnDisable announces a death by type before the base class raises
 * Chopped.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Physics;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>A tree or a drillable rock, which throws out a batch of loose logs for each model that it loses.</summary>
public sealed class ChoppableNormal : ChoppableBase
{
    public const string TreeLayer = "Choppable";
    public const string DrillableLayer = "Drillable";
    public const string ChopEffect = "ChopParticle";

    private const int BatchesPerTree = 4;

    [Authored]
    internal ChoppableResourceType? _typeToDrop;

    [Authored]
    internal ChoppableResourceState _stateToSpawn;

    [Authored]
    internal Collider _treeCollider = null!;

    [Authored]
    internal Collider _drillableCollider = null!;

    /// <summary>The impulse that throws a log, before its random factor. A log weighs 100.</summary>
    [Authored]
    internal float _explosionStrength;

    [Authored]
    internal float _burstStrengthMin = 1f;

    [Authored]
    internal float _burstStrengthMax = 1f;

    /// <summary>Raised when it is disabled while dead, just before <see cref="ChoppableBase.Chopped"/>.</summary>
    public event Action<ChoppableResourceType>? ChoppedWithType;

    public event Action? ChangedType;

    public ChoppableResourceType? Type => _typeToDrop;
    public ForestToolChoppableType GeneralType { get; private set; }

    /// <summary>Makes it another type, with that type's maximum health; its current health stays.</summary>
    public override void ChangeType(ChoppableResourceType newType)
    {
        _typeToDrop = newType;
        // The unit must have this stat. Only the limit is written, so a caller that wants a whole
        // tree resets the health afterwards, as ChoppablePooledObject does.
        var maxHealth = _unit.GetStatWithAssetReference<int, IntReference>(UnitStatType.MaxHealth)!;
        maxHealth.GetValueReference().Value = newType.Health.Value;
        ApplyType();
        ChangedType?.Invoke();
    }

    public override void PlayAudio() => PlaySound(_typeToDrop?.AudioToPlay ?? "");

    /// <summary>Throws out one batch of logs.</summary>
    public override void DropResource()
    {
        PlayAudio();
        if (_typeToDrop is { } type)
        {
            // Whole-number division drops the remainder: an _amountToDrop of 10 gives 2 logs a
            // batch, so 8 over four batches.
            for (var i = 0; i < _amountToDrop / BatchesPerTree; i++)
            {
                ThrowLog(type);
            }
        }

        PlayableManager.PlayAtPosition(ChopEffect, _droppingPosition.Position);
    }

    protected override void OnEnable()
    {
        // The base resets the health before the listeners are added, so a model switch caused by
        // the refill throws no logs.
        base.OnEnable();
        foreach (var model in _visiualManager?._percentModels ?? [])
        {
            model.DropResources.AddListener(DropResource);
        }

        ApplyType();
    }

    protected override void OnDisable()
    {
        // ChoppablePooledObject heals its tree before hiding it, so IsDead is false here and the
        // chop event that it has already published is not sent twice.
        if (IsDead && _typeToDrop is not null)
        {
            ChoppedWithType?.Invoke(_typeToDrop);
            GlobalEvents.ForestEvents.PublishChoppableChopped(GeneralType);
        }

        // Pairs with OnEnable, which adds the listeners again at each use of the tree.
        foreach (var model in _visiualManager?._percentModels ?? [])
        {
            model.DropResources.RemoveListener(DropResource);
        }

        base.OnDisable();
    }

    /// <summary>Upwards, and rather ahead and to the right.</summary>
    private static Vector3 RandomDirection() =>
        new Vector3(Rng.Range(-1f, 2f), Rng.Range(0f, 2f), Rng.Range(-1f, 3f)).Normalized;

    private static Vector3 RandomSpin() => new(Rng.Range(40f, 50f), Rng.Range(30f, 50f), Rng.Range(10, 20));

    private void ApplyType()
    {
        if (_typeToDrop is null)
        {
            return;
        }

        GeneralType = ForestManager.Instance.GetChoppableGeneralType(_typeToDrop);
        // A type on neither layer switches both colliders off.
        _treeCollider.Enabled = _typeToDrop.Layer == LayerMask.Named(TreeLayer);
        _drillableCollider.Enabled = _typeToDrop.Layer == LayerMask.Named(DrillableLayer);
    }

    private void ThrowLog(ChoppableResourceType type)
    {
        var log = ChoppableRigidbodyResourceObjectPool.Get();
        log.Transform.Position = _droppingPosition.Position;
        log.Transform.LocalScale = new Vector3(type.Scale);
        // The body has to be switched on before it is read below, as Rigidbody can be null.
        log.RigidBodyRemover.ToggleRigidbody(true);

        var body = log.Rigidbody!;
        // The direction has length 1, so only the strengths set the speed: 500 times a factor of
        // 1.2 is an impulse of 600, which gives a log of mass 100 a speed of 6.
        body.AddImpulse(
            RandomDirection() * _explosionStrength * Rng.Range(_burstStrengthMin, _burstStrengthMax)
        );
        body.AddAngularImpulse(RandomSpin());

        log.Initialize(type, _stateToSpawn);
        ChoppablesManager.Instance.RegisterChoppedResource(log);
    }
}
