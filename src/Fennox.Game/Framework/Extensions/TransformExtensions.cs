using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Shorthands for the transform tree.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys every direct child; they go at the end of the frame.</summary>
    public static void DestroyChildren(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }
    }
}
