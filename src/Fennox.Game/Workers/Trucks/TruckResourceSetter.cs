using Fennox.Engine.Scenes;
using Fennox.Forest;
using Fennox.Framework;

namespace Fennox.Workers;

/// <summary>Lets the parking on its object accept a whole class of the level's log types.</summary>
public sealed class TruckResourceSetter : Component
{
    [Authored]
    internal ChoppableRequestType _requestedType = ChoppableRequestType.Basic;

    protected override void OnStart()
    {
        // The pooled tree has a model for every type of the level.
        var tree = GlobalObjectPool<ChoppablePooledObject>.Get();
        var types = tree.GetResources().Where(IsRequested).ToList();
        tree.ReturnToPool();

        Require<TruckParking>().SetTypesToReceive(types);
    }

    private bool IsRequested(ChoppableResourceType type) =>
        _requestedType switch
        {
            ChoppableRequestType.Basic => type.ChoppableType == ChoppableType.Basic,
            ChoppableRequestType.Other => type.ChoppableType == ChoppableType.Other,
            ChoppableRequestType.Everything => true,
            _ => false,
        };
}
