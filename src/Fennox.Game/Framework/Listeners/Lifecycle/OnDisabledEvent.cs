using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls each time it is disabled.</summary>
public sealed class OnDisabledEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    protected override void OnDisable() => Event.Raise();
}
