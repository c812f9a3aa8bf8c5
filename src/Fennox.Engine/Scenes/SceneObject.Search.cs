using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Fennox.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's components in the order added; do not add or remove any while reading it.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a class or interface, which has to be there.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class
    {
        component = Get<T>();
        return component is not null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        foreach (var child in Transform.Children)
        {
            if (found is null && (includeInactive || child.SceneObject.IsActiveSelf))
            {
                found = child.SceneObject.GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, but appends to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.CollectInChildren(found, includeInactive);
            }
        }
    }
}
