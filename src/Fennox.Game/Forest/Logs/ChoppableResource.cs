/*
 * Ties a pooled log's identity to its looks. Initialize must run for each new use, because Type is
 * null before the first call, and Despawn resets the state and transform but keeps the old type,
 * mesh, materials and height. Subclasses extend Despawn for their own cleanup.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Forest;

/// <summary>A pooled log, which shows one type in one processing state.</summary>
public abstract class ChoppableResource : AnimatedPooledObject
{
    private const float DefaultHeight = 0.5f;

    [Authored]
    internal MeshRenderer _meshRenderer = null!;

    /// <summary>Raised whenever the log has been given a type and a state.</summary>
    public event Action? Initialized;

    /// <summary>The height that a stack reserves for it.</summary>
    public float ObjectHeight { get; set; } = DefaultHeight;

    public ChoppableResourceType Type { get; private set; } = null!;
    public ForestToolChoppableType GeneralType { get; private set; }
    public ChoppableResourceState State { get; private set; }

    public bool IsFirstState => State == ChoppableResourceState.FirstState;
    public bool IsSecondState => State == ChoppableResourceState.SecondState;
    public bool IsThirdState => State == ChoppableResourceState.ThirdState;
    public bool IsFourthState => State == ChoppableResourceState.FourthState;

    public void Initialize(ChoppableResourceType type, ChoppableResourceState state)
    {
        Type = type;
        State = state;
        GeneralType = ForestManager.Instance.GetChoppableGeneralType(type);

        // The state's number picks the model: ThirdState reads index 2, while ZeroState reads
        // index 4 and so needs a fifth entry, or the log gets a null mesh and no materials.
        var model = type.GetModelData((int)state);
        _meshRenderer.Mesh = model.Mesh;
        _meshRenderer.Materials = model.Materials;
        ObjectHeight = model.Height == 0f ? DefaultHeight : model.Height;

        // Comes last, so that handlers already read the new type, state and height.
        Initialized?.Invoke();
    }

    public override void Spawn()
    {
        Transform.LocalScale = Vector3.One;
        base.Spawn();
    }

    public override void Despawn()
    {
        base.Despawn();

        State = ChoppableResourceState.FirstState;
        // Detaching first makes the local scale and rotation set next hold in world space too.
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
