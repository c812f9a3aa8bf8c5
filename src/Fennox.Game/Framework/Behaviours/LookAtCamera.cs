using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Keeps a flat label readable, by pointing its forward axis away from the camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        Transform.LookAt(position + (position - MainCamera.Position));
    }
}
