using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Turns an object in the world by the difference of two sets of angles, which may be the long way round.</summary>
public readonly struct WorldRotationJob(Transform to, Quaternion start, Quaternion end) : ITweenJob
{
    private readonly Vector3 _gap = end.Euler - start.Euler;

    /// <summary>The angles are taken as they are, so 0 to 360 is a full turn.</summary>
    public WorldRotationJob(Transform to, Vector3 start, Vector3 end)
        : this(to, Quaternion.FromEuler(start), Quaternion.FromEuler(end)) => _gap = end - start;

    public bool IsInvalid => to.IsGone();

    public void Set(float ratio) => to.Rotation = start * Quaternion.FromEuler(_gap * ratio);

    public void SetStart() => to.Rotation = start;

    public void SetEnd() => to.Rotation = end;
}
