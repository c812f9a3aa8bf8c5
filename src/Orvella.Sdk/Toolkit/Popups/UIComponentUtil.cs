/*
 * Looks up children and their components through extension methods that accept a null receiver.
 * The FindComponent overloads all end in the one for Transform, which logs both a null receiver
 * and a path without a match.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.UIv2;

/// <summary>Finds the parts of a view by their path of names, such as "Panel/Title".</summary>
public static class UIComponentUtil
{
    /// <summary>
    /// Only a null receiver is logged; a path that finds nothing is left to the caller.
    /// </summary>
    public static Transform? FindChild(this Transform? self, string path)
    {
        if (self is null)
        {
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        }

        return self?.Find(path);
    }

    public static T? FindComponent<T>(this Component? self, string path)
        where T : class => FindComponent<T>(self?.Transform, path);

    public static T? FindComponent<T>(this SceneObject? self, string path)
        where T : class => FindComponent<T>(self?.Transform, path);

    public static T? FindComponent<T>(this Transform? self, string path)
        where T : class
    {
        if (self?.Find(path) is not { } child)
        {
            Log.Error(
                $"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}"
            );
            return null;
        }

        // The child was found, so a missing component is not logged here.
        return child.SceneObject.Get<T>();
    }
}
