using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>A zone that asks for a camera profile; its trigger calls the two methods.</summary>
public sealed class CameraProfileHolder : Component
{
    [Authored]
    internal CameraProfileSO _profileSO = null!;

    public void StaffEntered(SceneObject visitor) => _profileSO.RequestProfileChange();

    public void StaffExited() => _profileSO.RequestProfileRemove();
}
