/*
 * Writes the local scale as start plus a share of a gap worked out once, so an eased ratio above 1
 * overshoots end.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Scales an object.</summary>
public readonly struct ScaleJob(Transform to, Vector3 start, Vector3 end) : ITweenJob
{
    private readonly Vector3 _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.LocalScale = start + _gap * ratio;

    public void SetStart() => to.LocalScale = start;

    public void SetEnd() => to.LocalScale = end;
}
