using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Turns an object within its parent by the difference of two sets of angles, which may be the long way round.</summary>
public readonly struct LocalRotationJob(Transform to, Quaternion start, Quaternion end) : ITweenJob
{
    private readonly Vector3 _gap = end.Euler - start.Euler;

    /// <summary>The angles are taken as they are, so 0 to 360 is a full turn.</summary>
    public LocalRotationJob(Transform to, Vector3 start, Vector3 end)
        : this(to, Quaternion.FromEuler(start), Quaternion.FromEuler(end)) => _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.LocalRotation = start * Quaternion.FromEuler(_gap * ratio);

    public void SetStart() => to.LocalRotation = start;

    public void SetEnd() => to.LocalRotation = end;
}
