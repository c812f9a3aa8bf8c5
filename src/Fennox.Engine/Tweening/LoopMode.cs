namespace Fennox.Engine.Tweening;

/// <summary>How a looping tween gets from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,

    /// <summary>Carries on from the end by the same amount again. A sequence restarts instead.</summary>
    Incremental,
}
