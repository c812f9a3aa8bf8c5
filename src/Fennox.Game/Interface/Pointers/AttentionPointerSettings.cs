using Fennox.Engine.Scenes;

namespace Fennox.Interface;

/// <summary>How the arrow and the ground path lead to something in the world.</summary>
public sealed class AttentionPointerSettings
{
    [Flags]
    public enum PointerFlags
    {
        Arrow = 1,
        Path = 2,
        Both = Arrow | Path,
    }

    public Transform? TargetTransform { get; set; }

    /// <summary>Where the arrow hovers, relative to the target.</summary>
    public Vector3 PointerOffset { get; set; }

    public PointerFlags Pointer { get; set; }

    /// <summary>Shown beside the arrow, unless empty.</summary>
    public string Text { get; set; } = "";

    /// <summary>Whether the arrow keeps up with a target that moves.</summary>
    public bool Follow { get; set; }

    public bool DrawArrow => Pointer.HasFlag(PointerFlags.Arrow);
    public bool DrawPath => Pointer.HasFlag(PointerFlags.Path);

    /// <summary>The usual guidance: a path, and an arrow that follows the target from above.</summary>
    public static AttentionPointerSettings ArrowAndPath(Transform? target = null) =>
        new()
        {
            TargetTransform = target,
            PointerOffset = new Vector3(0f, 2f, 0f),
            Pointer = PointerFlags.Both,
            Follow = true,
        };
}
