using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>The guidance of a tutorial step.</summary>
public sealed class TutorialAttentionTargetData : AttentionTargetData
{
    public bool HasCameraAttention { get; set; }

    /// <summary>The seconds between the step's start and its camera shots.</summary>
    public float TransitionDelay { get; set; }

    /// <summary>What the player is asked to do, in a few words.</summary>
    public string Hint { get; set; } = "";

    /// <summary>Keeps the arrow on whatever is handiest at the moment, such as the nearest log.</summary>
    public Func<Component?>? FindTarget { get; set; }

    public AttentionPointerSettings? Arrow => HasPointerAttention && !IsUI ? PointerSettings : null;

    public UI_AttentionPointerSettings? Hand => HasPointerAttention && IsUI ? UIPointerSettings : null;
}
