namespace Fennox.Interface;

/// <summary>The guidance of a tutorial step.</summary>
public sealed class TutorialAttentionTargetData : AttentionTargetData
{
    public bool HasCameraAttention { get; set; }

    /// <summary>The seconds between the step's start and its camera shots.</summary>
    public float TransitionDelay { get; set; }
}
