/*
 * Builds the trees, logs and wood types that the forest tests work with. Wood describes a type
 * with two models and two discovery entries, AddTree turns a type into a tree with health,
 * colliders and effects, and BuildPooledTree wraps such a tree so that it can change type. Loose
 * logs get physics parts and stack logs get none. Components that refer to one another are created
 * in the order their references need.
 */
using Fennox.Economy;
using Fennox.Engine.Animation;
using Fennox.Engine.Audio;
using Fennox.Engine.Maths;
using Fennox.Engine.Particles;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;
using Fennox.Workers;
using VelmorGames.CombatSystem;
using VelmorGames.CombatSystem.Stats;

namespace Fennox.Game.Tests.Forest;

public abstract partial class HarvestTest
{
    protected static ChoppableNormal AddTree(SceneObject tree, ChoppableResourceType type)
    {
        // Created first because the approach listener, the tree and its models are all handed this
        // health.
        var health = AddHealth(tree, type.Health.Value);
        // One renderer shared by the damage flash and the tree, so both act on the same trunk.
        var trunk = tree.Add(new MeshRenderer());

        // The type's layer is a mask while an object has a single layer, so it is narrowed here:
        // rock if the mask contains it, otherwise tree.
        tree.Layer = type.Layer.Contains(RockLayer) ? RockLayer : TreeLayer;
        tree.Add(new ChoppableTruckApproachListener { _health = health });
        tree.Add(
            new DamageEffectFlash
            {
                _renderers = [trunk],
                _flashIn = 0.1f,
                _flashOut = 0.1f,
            }
        );
        // The drop of 9 logs and the strength of 300 are starting values. Tests that need calmer
        // or fewer logs overwrite them after planting.
        return tree.Add(
            new ChoppableNormal
            {
                _unit = health.Unit,
                _health = health,
                _typeToDrop = type,
                _amountToDrop = 9,
                _explosionStrength = 300f,
                _droppingPosition = tree.Child("Crown", new(0, 3, 0)).Transform,
                _meshRenderers = [trunk],
                _visiualManager = AddModels(tree, health),
                _damageParticlePlayer = tree.Add(
                    new DamageParticlePlayer { _leavesParticlePosition = tree.Transform }
                ),
                _treeCollider = tree.Add(new SphereCollider { Radius = 0.3f }),
                _drillableCollider = tree.Add(new BoxCollider()),
            }
        );
    }

    private static ChoppableResourceRigidbody BuildLooseLog(SceneObject body)
    {
        var log = body.Add(new ChoppableResourceRigidbody { _meshRenderer = body.Add(new MeshRenderer()) });

        body.Layer = LogLayer;
        body.Add(new BoxCollider { Size = new(0.4f, 0.4f, 1f) });
        body.Add(new Discoverable_ChoppableResource());
        // Attached after the log exists because the two refer to each other. The ground mask tells
        // the remover which layer counts as ground.
        log._rigidbodyRemover = body.Add(
            new ChoppableRigidbodyRemover
            {
                _choppableResource = log,
                _groundLayer = LayerMask.Of(GroundLayer),
            }
        );
        return log;
    }

    /// <summary>
    /// Has a renderer but no collider, layer or remover, unlike the loose log, since it is placed
    /// by a stack and does not lie in the world.
    /// </summary>
    private static ChoppableResourceAnimated BuildStackLog(SceneObject body) =>
        body.Add(new ChoppableResourceAnimated { _meshRenderer = body.Add(new MeshRenderer()) });

    /// <summary>
    /// Models and entries both list the first state before the second. Keep that order, as tests
    /// take entry 0 to be the first state. The plank is given a price of 35.
    /// </summary>
    private ChoppableResourceType Wood(string name, int health, int layer) =>
        new()
        {
            Id = name.ToLowerInvariant(),
            Layer = LayerMask.Of(layer),
            Health = new() { Value = health },
            Models =
            [
                new(Mesh.Quad(), [], $"{name} log", 0f),
                new(Mesh.Quad(), [], $"{name} plank", 0.3f) { Price = 35 },
            ],
            Data = new()
            {
                Data =
                [
                    Entry(name, ChoppableResourceState.FirstState),
                    Entry(name, ChoppableResourceState.SecondState),
                ],
            },
        };

    /// <summary>
    /// The id joins name and state number, so Oak's first state is "Oak0", which keeps the two
    /// entries of a type apart although they share a name. Each pays 25 of Money when claimed.
    /// </summary>
    private ChoppableResourceDataSO.ChoppableStateIconUnlock Entry(
        string name,
        ChoppableResourceState state
    ) =>
        new()
        {
            _id = $"{name}{(int)state}",
            Name = name,
            State = state,
            Rewards = [new(Money, 25)],
        };

    /// <summary>
    /// Starts as an Oak but carries a model for all three types, so a pooled tree can be reused as
    /// any of them.
    /// </summary>
    private ChoppablePooledObject BuildPooledTree(SceneObject tree) =>
        tree.Add(
            new ChoppablePooledObject
            {
                _choppable = AddTree(tree, Oak),
                _choppableResourceModels =
                [
                    .. new[] { Oak, Pine, Granite }.Select(
                        type => new ChoppablePooledObject.ChoppableResourceModel(
                            type,
                            [new(Mesh.Quad(), [])],
                            Color.Green
                        )
                    ),
                ],
            }
        );
}
