using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls whenever a channel is raised while it is enabled.</summary>
public sealed class GameEventListener : Component
{
    [Authored]
    internal GameEvent Event = null!;

    [Authored]
    internal SceneEvent Response = new();

    public void OnEventRaised() => Response.Raise();

    protected override void OnEnable() => Event.Raised += OnEventRaised;

    protected override void OnDisable() => Event.Raised -= OnEventRaised;
}
