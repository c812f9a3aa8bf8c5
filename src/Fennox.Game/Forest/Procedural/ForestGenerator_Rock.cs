using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>One rock of the wall that keeps the tractor and loose logs on a procedural tile.</summary>
public sealed class ForestGenerator_Rock : Component
{
    [Authored]
    internal SceneObject _leftCollider = null!;

    [Authored]
    internal SceneObject _rightCollider = null!;

    public void Initialize(bool isRight)
    {
        _leftCollider.SetActive(!isRight);
        _rightCollider.SetActive(isRight);
    }

    /// <summary>Clears away a loose log that has rolled into the wall, out of the vacuum's reach.</summary>
    public void ReturnResourceToPool(SceneObject entered)
    {
        // The rocks' triggers overlap, so a neighbour may have pooled the log in this same step.
        if (entered.IsActiveSelf && entered.TryGet<ChoppableResourceRigidbody>(out var log))
        {
            log.ReturnToPool();
        }
    }
}
