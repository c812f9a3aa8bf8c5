/*
 * Makes scene copies from a template given directly, by path, by number, or through a component
 * that was built from one. The generic overloads all end in the plain Instantiate, which places
 * the copy, and then fetch the wanted component from it. Loading by number goes through the shared
 * TemplateLoader, so its path formats must be registered first. Callers have to expect null from
 * each of the creating methods.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Copies templates into the scene; a failure is an error line and no result.</summary>
public static class ObjectUtil
{
    private const string Tag = "[ObjectUtil.Instantiate]";

    /// <summary>
    /// Position, scale and rotation are set as local values, so they are relative to the parent.
    /// </summary>
    public static SceneObject? Instantiate(
        Template? template,
        Transform? parent,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
    {
        if (template is null)
        {
            Log.Error($"{Tag} 프리팹을 찾을 수 없습니다.");
            return null;
        }

        var copy = template.Copy(parent);
        copy.Transform.LocalPosition = position;
        // Scale is nullable because its default value would be zero; leaving it out means a scale
        // of one, and likewise no rotation means identity.
        copy.Transform.LocalScale = scale ?? Vector3.One;
        copy.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        return copy;
    }

    /// <summary>A copy that lacks the component stays in the scene.</summary>
    public static T? Instantiate<T>(
        Template? template,
        Transform? parent,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : class
    {
        // The plain overload has already logged a missing template, so that failure writes two
        // lines, the second naming the type.
        if (Instantiate(template, parent, position, scale, rotation) is not { } copy)
        {
            Log.Error($"{Tag} 오브젝트 생성에 실패했습니다. type: {typeof(T).Name}");
            return null;
        }

        var component = copy.Get<T>();
        if (component is null)
        {
            Log.Error($"{Tag} 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).Name}");
        }

        return component;
    }

    /// <summary>Makes another copy of the template that the component was built from.</summary>
    public static T? Instantiate<T>(
        T? original,
        Transform? parent,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component =>
        Instantiate<T>(original?.SceneObject.Origin, parent, position, scale, rotation);

    /// <summary>Is silent when the path holds no template.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        Transform? parent,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : class =>
        AssetLibrary.Load<Template>(path) is { } template
            ? Instantiate<T>(template, parent, position, scale, rotation)
            : null;

    /// <summary>
    /// Failures are not silent here: GetTemplate logs an unregistered type or a missing template
    /// before it returns null.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        int id,
        Transform? parent,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component =>
        TemplateLoader.Instance.GetTemplate<T>(id) is { } template
            ? Instantiate<T>(template, parent, position, scale, rotation)
            : null;

    /// <summary>
    /// Destroys the whole scene object that holds the component, not the component alone. Null or
    /// already destroyed components are passed over.
    /// </summary>
    public static void SafeDestroy<T>(T? component)
        where T : Component
    {
        if (component.IsAlive())
        {
            component.SceneObject.Destroy();
        }
    }

    public static void ChangeLayerWithAllChilds(SceneObject? root, int layer)
    {
        // Checked first so that a missing root is ignored without an error line.
        if (root.IsAlive())
        {
            root.SetLayerWithChildren(layer);
        }
    }
}
