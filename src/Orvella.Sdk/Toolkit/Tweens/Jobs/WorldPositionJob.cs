/*
 * Moves an object along the straight line between two world points fixed at construction: from 2
 * to 10, a ratio of 0.25 gives 4.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Moves an object through the world.</summary>
public readonly struct WorldPositionJob(Transform to, Vector3 start, Vector3 end) : ITweenJob
{
    private readonly Vector3 _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.Position = start + _gap * ratio;

    public void SetStart() => to.Position = start;

    public void SetEnd() => to.Position = end;
}
