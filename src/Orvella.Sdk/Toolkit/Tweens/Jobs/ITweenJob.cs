namespace Orvella.Toolkit;

/// <summary>One property of one target, which a tween moves from a start value to an end value.</summary>
public interface ITweenJob
{
    /// <summary>Whether the target is gone, which ends the tween.</summary>
    bool IsInvalid { get; }

    void Set(float ratio);

    void SetStart();

    void SetEnd();
}
