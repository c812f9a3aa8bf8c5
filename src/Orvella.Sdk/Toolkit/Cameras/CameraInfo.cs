using Fennox.Engine.Scenes;

namespace Orvella.Toolkit.SimpleCC;

/// <summary>Gives a viewpoint a field of view of its own.</summary>
public sealed class CameraInfo : Component
{
    [Authored]
    internal float _fieldOfView = 60f;

    public float FieldOfView => _fieldOfView;
}
