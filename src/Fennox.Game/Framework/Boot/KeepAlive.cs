using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Carries its object, and everything below it, across scene loads.</summary>
public sealed class KeepAlive : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}
