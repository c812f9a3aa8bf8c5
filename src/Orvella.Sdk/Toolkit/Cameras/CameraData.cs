using Fennox.Engine.Scenes;

namespace Orvella.Toolkit.SimpleCC;

/// <summary>A named viewpoint; a collector, when there is one, takes the place of the transform.</summary>
public sealed record CameraData(
    string Key = "",
    Transform? Transform = null,
    CameraInfo? InfoCollector = null
)
{
    internal Transform? Target => InfoCollector.IsAlive() ? InfoCollector.Transform : Transform;

    internal float? FieldOfView => InfoCollector.IsAlive() ? InfoCollector.FieldOfView : null;
}
