using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls when it is destroyed.</summary>
public sealed class OnDestroyedEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    protected override void OnDestroy() => Event.Raise();
}
