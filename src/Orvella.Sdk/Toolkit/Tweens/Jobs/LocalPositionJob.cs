/*
 * Moves along a straight line in the parent's space; from 0 to 10, a ratio of 1.1 gives 11, so
 * overshooting curves show.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Moves an object within its parent.</summary>
public readonly struct LocalPositionJob(Transform to, Vector3 start, Vector3 end) : ITweenJob
{
    private readonly Vector3 _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.LocalPosition = start + _gap * ratio;

    public void SetStart() => to.LocalPosition = start;

    public void SetEnd() => to.LocalPosition = end;
}
