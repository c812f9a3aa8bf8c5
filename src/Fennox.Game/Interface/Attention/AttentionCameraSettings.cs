using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>One camera shot. It is queued by reference, so its owner can aim it anew before each use.</summary>
public sealed class AttentionCameraSettings
{
    public Transform? TargetTransform { get; set; }

    /// <summary>Where the camera stands, relative to the target.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Where the camera aims, relative to the target.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    public float AttentionTime { get; set; } = 1.5f;

    /// <summary>The usual shot: two seconds, from above and behind.</summary>
    public static AttentionCameraSettings Overhead(Transform? target = null) =>
        new()
        {
            TargetTransform = target,
            FollowOffset = new Vector3(0f, 10f, -10f),
            AttentionTime = 2f,
        };
}
