/*
 * Walks a scene object and what lies below it to find objects by name, collect names, look up
 * components by path or set layers. ShearchChildWith and FindRecursive call each other and stop at
 * the first match, while the collecting methods share Walk, which visits the start and then each
 * child's subtree. The path lookups build on one another, from transform to scene object to
 * component, and a null at one step passes through to the result.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Searches a subtree of the scene, depth first and parents before children, and sets its layer.</summary>
public static class HierarchyExtensions
{
    public static bool HasLayer(this LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayerWithChildren(this SceneObject? root, int layer)
    {
        if (root.IsGone())
        {
            Log.Error("[SetLayerWithChildren] This object is null !");
            return;
        }

        root.SetLayerWithChildren(layer);
    }

    /// <summary>
    /// The name is turned into a layer number before the root is checked.
    /// </summary>
    public static void SetLayerWithChildren(this SceneObject? root, string layerName) =>
        SetLayerWithChildren(root, Layers.Named(layerName));

    /// <summary>
    /// A null component becomes a null scene object, so it ends in the same error line.
    /// </summary>
    public static void SetLayerWithChildren(this Component? root, int layer) =>
        SetLayerWithChildren(root?.SceneObject, layer);

    public static void SetLayerWithChildren(this Component? root, string layerName) =>
        SetLayerWithChildren(root?.SceneObject, layerName);

    /// <inheritdoc cref="ShearchChildWith"/>
    public static Transform? GetChildWith(this Transform start, string name) => ShearchChildWith(start, name);

    /// <summary>The first object of that name, which may be the start itself.</summary>
    public static Transform? ShearchChildWith(Transform start, string name) =>
        start.SceneObject.Name == name ? start : start.FindRecursive(name);

    /// <summary>The first object of that name below the start.</summary>
    public static Transform? FindRecursive(this Transform start, string name)
    {
        foreach (var child in start.Children)
        {
            // A child's whole subtree is searched before its next sibling, so a deep match under
            // the first child wins over a direct second child.
            if (ShearchChildWith(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>What is left of each name that contains a text when that is taken out, without repeats.</summary>
    public static string[] GetChildNames(this Transform start, string name, bool isActiveOnly = false)
    {
        List<string> names = [];
        ShearchChildNamesWith(names, start, name, isActiveOnly);
        return [.. names];
    }

    /// <summary>
    /// Adds to the caller's list, and names already in it count as repeats. The start's own name is
    /// tested too.
    /// </summary>
    public static void ShearchChildNamesWith(
        List<string> names,
        Transform start,
        string name,
        bool isActiveOnly = false
    ) =>
        Walk(
            start,
            isActiveOnly,
            node =>
            {
                var own = node.SceneObject.Name;
                // Each occurrence is taken out: "Slot_1" searched for "Slot_" leaves "1". Replace
                // throws on an empty search text, so that case keeps the full name, and as each
                // name contains the empty text, all distinct names are collected.
                var rest = name.Length == 0 ? own : own.Replace(name, "");
                if (own.Contains(name) && !names.Contains(rest))
                {
                    names.Add(rest);
                }
            }
        );

    public static Transform[] GetChildsWithName(this Transform start, string name, bool isActiveOnly = false)
    {
        List<Transform> found = [];
        ShearchChildsWithName(found, start, name, isActiveOnly);
        return [.. found];
    }

    /// <summary>
    /// Compares whole names, case included, and appends matches to the caller's list, the start
    /// among them.
    /// </summary>
    public static void ShearchChildsWithName(
        List<Transform> found,
        Transform start,
        string name,
        bool isActiveOnly = false
    ) =>
        Walk(
            start,
            isActiveOnly,
            node =>
            {
                if (node.SceneObject.Name == name)
                {
                    found.Add(node);
                }
            }
        );

    /// <summary>
    /// A root that is null or gone gives null, without an error line.
    /// </summary>
    public static Transform? FindTransform(this SceneObject? root, string path) =>
        root.IsAlive() ? root.Transform.Find(path) : null;

    public static Transform? FindTransform(this Component? root, string path) =>
        FindTransform(root?.SceneObject, path);

    public static SceneObject? FindSceneObject(this SceneObject? root, string path) =>
        root.FindTransform(path)?.SceneObject;

    public static SceneObject? FindSceneObject(this Component? root, string path) =>
        root.FindTransform(path)?.SceneObject;

    public static T? FindComponent<T>(this SceneObject? root, string path)
        where T : class => root.FindSceneObject(path)?.Get<T>();

    public static T? FindComponent<T>(this Component? root, string path)
        where T : class => FindComponent<T>(root?.SceneObject, path);

    public static T? FindComponent<T>(this Transform? root, string path)
        where T : class => FindComponent<T>(root?.SceneObject, path);

    private static void Walk(Transform node, bool isActiveOnly, Action<Transform> visit)
    {
        // An inactive node hides its whole subtree, even children that are switched on themselves.
        // Only nodes from the start downwards are tested, so an inactive parent above the start
        // makes no difference.
        if (isActiveOnly && !node.SceneObject.IsActiveSelf)
        {
            return;
        }

        visit(node);
        foreach (var child in node.Children)
        {
            Walk(child, isActiveOnly, visit);
        }
    }
}
