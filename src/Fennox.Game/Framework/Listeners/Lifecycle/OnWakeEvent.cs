using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs wired calls when it wakes.</summary>
public sealed class OnWakeEvent : Component
{
    [Authored]
    internal SceneEvent Event = new();

    protected override void OnWake() => Event.Raise();
}
