using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls in its first frame.</summary>
public sealed class OnFirstFrameEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    protected override void OnStart() => Event.Raise();
}
