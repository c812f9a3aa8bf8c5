namespace Fennox.Engine.Scenes;

/// <summary>Keeps new components asleep until everything that they may refer to has been built.</summary>
public static class Construction
{
    private static List<Component>? _held;

    /// <summary>Builds something whole, then wakes it in run order. Inside another build, it joins that one.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (_held is not null)
        {
            return build();
        }

        var built = BuildAsleep(build, out var components);
        Wake(components);
        return built;
    }

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) =>
        Build(() =>
        {
            build();
            return true;
        });

    /// <summary>Builds something whose components never wake, to be read rather than run.</summary>
    public static T BuildAsleep<T>(Func<T> build) => BuildAsleep(build, out _);

    internal static void Admit(Component component)
    {
        if (_held is null)
        {
            DataAsset.LoadNewAssets();
            component.Refresh();
            return;
        }

        component.IsHeld = true;
        _held.Add(component);
    }

    private static T BuildAsleep<T>(Func<T> build, out List<Component> components)
    {
        var outer = _held;
        _held = components = [];
        try
        {
            return build();
        }
        finally
        {
            _held = outer;
        }
    }

    private static void Wake(List<Component> components)
    {
        DataAsset.LoadNewAssets();
        components.Sort(Component.ByRunOrder);
        foreach (var component in components)
        {
            component.IsHeld = false;
            component.Refresh();
        }
    }
}
