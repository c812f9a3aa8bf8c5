using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.CombatSystem;

namespace Fennox.Forest;

/// <summary>A pooled tree, which can be dressed as any type and goes back to its pool when felled.</summary>
/// <remarks>
/// It is healed before it is hidden, so its death publishes the forest's chop event and nothing else:
/// no <see cref="ChoppableBase.Chopped"/>, no experience and no discovery.
/// </remarks>
public sealed class ChoppablePooledObject : PooledObject
{
    [Authored]
    internal ChoppableBase _choppable = null!;

    [Authored]
    internal ChoppableResourceModel[] _choppableResourceModels = [];

    private ChoppableData? _data;
    private ChoppableResourceType? _activeType;

    public ChoppableBase ActiveChoppable => _choppable;
    public string? ActiveChoppableTypeId => _activeType?.Id;
    public bool IsChopped => _data is { IsChopped: true };

    public ChoppableResourceModel[] ChoppableResourceModels
    {
        get => _choppableResourceModels;
        set => _choppableResourceModels = value;
    }

    /// <summary>Every type that it can show.</summary>
    public ChoppableResourceType[] GetResources() =>
        Array.ConvertAll(_choppableResourceModels, row => row.Resource);

    /// <summary>Stands the tree up as a saved record describes it.</summary>
    /// <returns>False when the record is chopped or of an unknown type; the tree is then back in its pool.</returns>
    public bool Initialize(ChoppableData data)
    {
        _data = data;
        if (IsChopped)
        {
            ReturnToPool();
            return false;
        }

        if (ForestManager.Instance.GetTypeWithId(data.TypeId) is not { } type)
        {
            VelmorLogger.LogError($"Skipped a saved tree of the unknown type \"{data.TypeId}\"", this);
            ReturnToPool();
            return false;
        }

        SetType(type);
        Transform.LocalPosition = data.Position.GetSaveableVector();
        return true;
    }

    /// <summary>Makes it a whole tree of that type; a type without a row changes nothing.</summary>
    public void SetType(ChoppableResourceType type)
    {
        if (FindRow(type) is not { } row)
        {
            return;
        }

        _activeType = type;
        row.ApplyTo(_choppable);

        // A tree may be typed more than once in one life, and must still die only once.
        _choppable.Health.Died -= OnDied;
        _choppable.Health.Died += OnDied;
    }

    /// <summary>Dresses another choppable from this one's rows.</summary>
    public void SetTypeExternal(ChoppableBase choppable, ChoppableResourceType type) =>
        FindRow(type)?.ApplyTo(choppable);

    public override void ReturnToPool()
    {
        _choppable.Health.Died -= OnDied;
        _choppable.Health.ResetHealth();
        _data = null;
        _activeType = null;

        base.ReturnToPool();
    }

    private ChoppableResourceModel? FindRow(ChoppableResourceType type) =>
        Array.Find(_choppableResourceModels, row => row.Resource == type);

    private void OnDied(UnitHealthChangedEventData change)
    {
        var generalType = (_choppable as ChoppableNormal)?.GeneralType ?? ForestToolChoppableType.None;

        GlobalEvents.ForestEvents.PublishChoppableChopped(generalType);
        ReturnToPool();
    }

    /// <summary>The look of one part of a tree.</summary>
    public readonly record struct MeshMaterials(Mesh Mesh, Material[] Materials);

    /// <summary>How a tree of one type looks, part by part, and what flies off it.</summary>
    public sealed class ChoppableResourceModel(
        ChoppableResourceType resource,
        MeshMaterials[] meshesMaterials,
        Color leavesColor
    )
    {
        [Authored]
        internal string _leavesParticle = "sawdust_level_1";

        [Authored]
        internal string _leavesExplosionParticle = "leaves_level_1";

        [Authored]
        internal Color _leavesColor = leavesColor;

        public ChoppableResourceType Resource => resource;
        public MeshMaterials[] MeshesMaterials => meshesMaterials;

        internal void ApplyTo(ChoppableBase choppable)
        {
            for (var part = 0; part < meshesMaterials.Length; part++)
            {
                choppable.MeshRenderers[part].Mesh = meshesMaterials[part].Mesh;
                choppable.MeshRenderers[part].Materials = meshesMaterials[part].Materials;
            }

            choppable.SceneObject.Layer = BitOperations.Log2((uint)resource.Layer.Bits);
            choppable.DamageParticlePlayer?.DamageParticle = _leavesParticle;
            choppable.DamageParticlePlayer?.LeavesColor = _leavesColor;
            choppable.VisualManager?.DamageParticle = _leavesExplosionParticle;
            choppable.VisualManager?.LeavesColor = _leavesColor;
            choppable.ChangeType(resource);

            // It was last filled up to the maximum of its previous type.
            choppable.Health.ResetHealth();
        }
    }
}
