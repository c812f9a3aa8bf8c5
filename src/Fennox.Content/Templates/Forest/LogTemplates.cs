using Fennox.Content.Art;
using Fennox.Content.Data;
using Fennox.Engine.Physics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Forest;

namespace Fennox.Content.Templates;

/// <summary>The two forms of a log: loose on the forest floor, and as a piece on stacks and belts.</summary>
public static class LogTemplates
{
    public static void AddPools(SceneObject managers)
    {
        managers
            .Child("Loose logs")
            .Add(new ChoppableRigidbodyResourceObjectPool { _pooledObject = new("Loose log", Loose) });
        managers.Child("Pieces").Add(new ChoppableResourceObjectPool { _pooledObject = new("Piece", Piece) });

        // A log only settles once it touches the ground, so nothing else in the forest may catch it.
        foreach (var layer in new[] { GameLayers.LooseLogs, GameLayers.Choppable, GameLayers.Drillable })
        {
            PhysicsWorld.SetLayersMeet(GameLayers.LooseLogs, layer, false);
        }

        // A piece has its collider only to be noticed by a converter's machines.
        PhysicsWorld.SetLayersMeet(GameLayers.Pieces, GameLayers.Pieces, false);
        PhysicsWorld.SetLayersMeet(GameLayers.Pieces, GameLayers.Ground, false);
    }

    private static ChoppableResourceRigidbody Loose(SceneObject root)
    {
        var size = GoodsModels.PieceSize;

        // Pieces are modelled along x and standing on their origin, but a loose one rolls about its own z.
        var model = root.Child("Model", new(0, -size.Y / 2, 0), new(0, 90, 0));
        var log = root.Add(new ChoppableResourceRigidbody { _meshRenderer = model.Add(new MeshRenderer()) });

        root.Layer = GameLayers.LooseLogs;
        root.Add(new BoxCollider { Size = new(size.Z, size.Y, size.X) });
        root.Add<Discoverable_ChoppableResource>();
        log._rigidbodyRemover = root.Add(
            new ChoppableRigidbodyRemover
            {
                _choppableResource = log,
                _groundLayer = LayerMask.Of(GameLayers.Ground),
                _duration = 0.7f,
            }
        );
        return log;
    }

    private static ChoppableResourceAnimated Piece(SceneObject root)
    {
        var piece = root.Add(new ChoppableResourceAnimated { _meshRenderer = root.Add(new MeshRenderer()) });

        root.Layer = GameLayers.Pieces;
        root.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        root.Add<Discoverable_ChoppableResource>();
        return piece;
    }
}
