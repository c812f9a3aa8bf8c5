using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Clears away loose logs that a trigger reports, such as those that fell off the map.</summary>
public sealed class ChoppableResourceDestroyer : Component
{
    public void ReturnResourceToPool(SceneObject logObject)
    {
        // A hidden log is in its pool already: two triggers can report it in the same step.
        if (logObject.IsActiveSelf && logObject.TryGet<ChoppableResourceRigidbody>(out var log))
        {
            log.ReturnToPool();
        }
    }
}
