using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Content.Art;

/// <summary>Puts models into scenes.</summary>
public static class ModelExtensions
{
    // Anything lower than this lies on the ground, where its shadow could not be seen.
    private const float FlatHeight = 0.1f;

    /// <summary>Shows a mesh on this object, and returns the object.</summary>
    public static SceneObject Model(this SceneObject owner, Mesh mesh, Material[]? materials = null)
    {
        owner.Show(mesh, materials);
        return owner;
    }

    /// <summary>Shows a mesh on this object, and returns the renderer.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material[]? materials = null) =>
        owner.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Materials = materials ?? [],
                CastsShadow =
                    mesh.TriangleCount == 0
                    || mesh.Bounds.Max.Y > FlatHeight
                    || mesh.Bounds.Size.Y > FlatHeight,
            }
        );

    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject Prop(
        this SceneObject parent,
        Mesh mesh,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f
    ) => parent.Child(mesh.Name, at, new(0, yaw, 0)).Scaled(scale).Model(mesh);

    public static SceneObject Scaled(this SceneObject owner, float scale)
    {
        owner.Transform.LocalScale = new Vector3(scale);
        return owner;
    }
}
