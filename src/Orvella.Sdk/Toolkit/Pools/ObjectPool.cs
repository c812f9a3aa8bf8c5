using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>A pool of scene components. It hides what comes back, but never shows what goes out.</summary>
public class ObjectPool<T> : PoolBase<T>
    where T : Component
{
    public ObjectPool(T origin, Func<T, T?> generator, int capacity)
        : base(origin, generator, Terminator, capacity) { }

    /// <summary>Pools copies of an object that was built from a template.</summary>
    public ObjectPool(T origin, Transform? initParent, int capacity)
        : this(origin, initParent, initializer: null, capacity) { }

    public ObjectPool(T origin, Transform? initParent, Action<T>? initializer, int capacity)
        : this(origin, original => Copy(original, initParent, initializer), capacity) { }

    /// <summary>Whether a returned object is deactivated.</summary>
    public bool InactiveObject { get; set; } = true;

    public static void Terminator(T item) => ObjectUtil.SafeDestroy(item);

    protected override void OnReturn(T item)
    {
        base.OnReturn(item);
        if (item.IsAlive() && InactiveObject)
        {
            item.SceneObject.SetActive(false);
        }
    }

    private static T Copy(T original, Transform? parent, Action<T>? initializer)
    {
        var copy = Template.CopyOf(original.SceneObject, parent).Require<T>();
        copy.SceneObject.Name = original.SceneObject.Name;
        initializer?.Invoke(copy);
        return copy;
    }
}
