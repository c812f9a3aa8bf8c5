using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>A collider's volume as the solver sees it, placed relative to a solver body.</summary>
internal sealed class SolverShape(ColliderEntry entry, Vector3 bodyPosition, Quaternion bodyRotation)
    : TransformedShape(
        Primitive(entry),
        Vector3.Transform(entry.Volume.Center - bodyPosition, Quaternion.Conjugate(bodyRotation)),
        JMatrix.CreateFromQuaternion(Quaternion.Conjugate(bodyRotation) * entry.Volume.Rotation)
    )
{
    /// <summary>The solver refuses flat shapes, and objects do get scaled to nothing.</summary>
    private const float Thinnest = 0.01f;

    public ColliderEntry Entry { get; } = entry;

    private static RigidBodyShape Primitive(ColliderEntry entry)
    {
        var volume = entry.Volume;
        var core = Vector3.Max(volume.HalfCore * 2, new Vector3(Thinnest));
        if (volume.Radius < Thinnest)
        {
            return new BoxShape(core);
        }

        // A capsule's round foot would press logs into the ground rather than shove them aside.
        if (entry.Collider is CharacterCollider)
        {
            return new CylinderShape(core.Y + volume.Radius * 2, volume.Radius);
        }

        return volume.HalfCore.Y > 0
            ? new CapsuleShape(volume.Radius, core.Y)
            : new SphereShape(volume.Radius);
    }
}
