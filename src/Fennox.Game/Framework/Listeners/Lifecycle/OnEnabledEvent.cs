using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls each time it is enabled.</summary>
public sealed class OnEnabledEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    protected override void OnEnable() => Event.Raise();
}
