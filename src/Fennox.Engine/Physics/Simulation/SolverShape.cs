using Fennox.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fennox.Engine.Physics;

/// <summary>Makes the shapes in which the solver sees colliders.</summary>
internal static class SolverShape
{
    /// <summary>The solver refuses flat shapes, and objects do get scaled to nothing.</summary>
    private const float Thinnest = 0.01f;

    /// <summary>A collider's volume, placed relative to a solver body.</summary>
    public static RigidBodyShape Of(ColliderEntry entry, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var volume = entry.Volume;
        if (volume.Radius < Thinnest && volume.Center == bodyPosition && volume.Rotation == bodyRotation)
        {
            return new CentredBox(entry);
        }

        var toBody = Quaternion.Conjugate(bodyRotation);
        return new Placed(
            entry,
            Vector3.Transform(volume.Center - bodyPosition, toBody),
            toBody * volume.Rotation
        );
    }

    public static int LayerOf(IDynamicTreeProxy shape) =>
        (shape is CentredBox box ? box.Owner : ((Placed)shape).Owner).Layer;

    private static Vector3 CoreOf(ColliderEntry entry) =>
        Vector3.Max(entry.Volume.HalfCore * 2, new Vector3(Thinnest));

    private static RigidBodyShape Primitive(ColliderEntry entry)
    {
        var (volume, core) = (entry.Volume, CoreOf(entry));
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

    /// <summary>Logs and the ground are such boxes, and the solver is much quicker with one that needs no placing.</summary>
    private sealed class CentredBox(ColliderEntry entry) : BoxShape(CoreOf(entry))
    {
        public SceneObject Owner { get; } = entry.Collider.SceneObject;
    }

    private sealed class Placed(ColliderEntry entry, Vector3 offset, Quaternion turn)
        : TransformedShape(Primitive(entry), offset, JMatrix.CreateFromQuaternion(turn))
    {
        public SceneObject Owner { get; } = entry.Collider.SceneObject;
    }
}
