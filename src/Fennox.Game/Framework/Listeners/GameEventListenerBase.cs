using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Hands a channel's value to wired calls while it is enabled.</summary>
public class GameEventListenerBase<T> : Component
{
    [Authored]
    internal GameEvent<T> Event = null!;

    [Authored]
    internal SceneEvent<T> Response = new();

    public void OnEventRaised(T data) => Response.Raise(data);

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
