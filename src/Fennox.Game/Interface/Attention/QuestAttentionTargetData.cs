namespace Fennox.Interface;

/// <summary>The guidance of a quest in the chain.</summary>
public sealed class QuestAttentionTargetData : AttentionTargetData
{
    /// <summary>When the camera shots play.</summary>
    [Flags]
    public enum AttentionFlags
    {
        None = 0,
        FirstTime = 1,
        Preview = 2,
        FirstTimeAndPreview = FirstTime | Preview,
    }

    public AttentionFlags CameraAttentionFlags { get; set; } = AttentionFlags.FirstTimeAndPreview;

    public bool HasCameraAttention() => CameraAttentionFlags != AttentionFlags.None;
}
