using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>How the hand points at something on the screen.</summary>
public sealed class UI_AttentionPointerSettings
{
    public Transform? TargetTransform { get; set; }

    /// <summary>The sort order of the hand's canvas, which has to be above the target's.</summary>
    public int CanvasOrder { get; set; } = 999;

    public Vector3 PointerOffset { get; set; }

    /// <summary>The hand's Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; }
}
