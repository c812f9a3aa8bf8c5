using Fennox.Engine.Scenes;

namespace Fennox.Monetization;

/// <summary>Where the preview camera stands, in its parent's space, while one tab is open.</summary>
public sealed record CategoryCamera(int Category, Vector3 Position, Vector3 Rotation)
{
    public SceneObject[] ObjectsToActivate { get; init; } = [];
    public SceneObject[] ObjectsToDeactivate { get; init; } = [];
}
