using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Measures what an object draws.</summary>
public static class BoundsUtility
{
    /// <summary>The box round the active meshes of an object and round the world's origin, where it starts.</summary>
    public static Bounds SceneObjectRenderBoundingBox(SceneObject sceneObject)
    {
        var box = default(Bounds);
        foreach (var renderer in sceneObject.GetAllInChildren<MeshRenderer>())
        {
            var center = renderer.Transform.TransformPoint(renderer.LocalBounds.Center);
            var extents = Vector3.TransformNormal(
                renderer.LocalBounds.Extents,
                renderer.Transform.LocalToWorld
            );
            box = box.Including(center - extents).Including(center + extents);
        }

        return box;
    }
}
