using Fennox.Engine.Scenes;

namespace Fennox.Forest;

/// <summary>Removes a tree of the scene when it is felled, and again at every later load.</summary>
public sealed class ChoppableChopSaver : DestructionSaver
{
    protected override void OnKilled() => SceneObject.Destroy();

    // The tree is whole at this point, so its removal reports no chop and gives no experience.
    protected override void OnFoundDead() => SceneObject.Destroy();
}
