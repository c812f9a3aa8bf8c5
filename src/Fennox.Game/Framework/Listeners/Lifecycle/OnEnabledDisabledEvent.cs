using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Runs one list of calls each time it is enabled, and another each time it is disabled.</summary>
public sealed class OnEnabledDisabledEvent : Component
{
    [Authored]
    internal SceneEvent EnableEvent = new();

    [Authored]
    internal SceneEvent DisableEvent = new();

    protected override void OnEnable() => EnableEvent.Raise();

    protected override void OnDisable() => DisableEvent.Raise();
}
