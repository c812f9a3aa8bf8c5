using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Carries its object, and everything below it, across scene loads.</summary>
/// <remarks>It wakes first, or a manager below it that keeps itself alive would leave it for the scene's root.</remarks>
[RunOrder(ExecutionOrder.KeepAlive)]
public sealed class KeepAlive : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
