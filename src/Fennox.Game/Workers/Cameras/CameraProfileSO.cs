using Fennox.Engine.Scenes;

namespace Fennox.Workers;

/// <summary>A change of view that a zone asks for while someone is in it.</summary>
public sealed class CameraProfileSO : DataAsset
{
    /// <summary>The percentage of the default field of view to add.</summary>
    [Authored]
    internal float FOV = 1f;

    [Authored]
    internal Vector3 FollowOffset;

    public event Action<CameraProfileSO>? ProfileChangeRequested;

    public event Action<CameraProfileSO>? ProfileRemoveRequested;

    public CameraProfileData Data => new(FOV, FollowOffset);

    public void RequestProfileChange() => ProfileChangeRequested?.Invoke(this);

    public void RequestProfileRemove() => ProfileRemoveRequested?.Invoke(this);
}
