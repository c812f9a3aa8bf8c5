using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Sends a pooled tree back to its pool when its choppable is disabled while dead.</summary>
public sealed class ChoppablePooledObjectChopSaver : Component
{
    [Authored]
    internal ChoppablePooledObject _choppablePooledObject = null!;

    protected override void OnStart() =>
        _choppablePooledObject.ActiveChoppable.Chopped += _choppablePooledObject.ReturnToPool;
}
