using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Fennox.Engine.Physics;

/// <summary>The immovable solver body that stands for a collider, and the volume that it was built from.</summary>
internal sealed record StillShape(SolverBody Body, Volume Volume)
{
    private const float Tolerance = 0.001f;

    public bool HasSizeOf(in Volume other) =>
        Vector3.Distance(Volume.HalfCore, other.HalfCore) + MathF.Abs(Volume.Radius - other.Radius)
        < Tolerance;
}
