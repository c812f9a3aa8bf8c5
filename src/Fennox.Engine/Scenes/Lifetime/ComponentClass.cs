/*
 * Finds by reflection which phase methods a component class overrides, along with its run order,
 * and caches the answer per type. Each Component fetches its entry when constructed. PhaseList and
 * Lifecycle then use Has to pass over classes without a phase.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Scenes;

/// <summary>What the engine needs to know about a class of components, worked out once.</summary>
[ProcessWide]
internal sealed record ComponentClass(int Order, Phases Phases)
{
    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = new();

    public static ComponentClass Of(Type type) => Known.GetOrAdd(type, Inspect);

    public bool Has(Phases phase) => (Phases & phase) != 0;

    private static ComponentClass Inspect(Type type)
    {
        // Overriding only OnStart and OnFrame gives 1 | 2 = 3.
        var overridden = Enum.GetValues<Phases>()
            .Where(phase => phase != Phases.None && Overrides(type, phase))
            .Aggregate(Phases.None, (all, phase) => all | phase);

        return new ComponentClass(type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0, overridden);
    }

    private static bool Overrides(Type type, Phases phase)
    {
        Type[] parameters = phase is Phases.Pause or Phases.Focus ? [typeof(bool)] : [];
        // The name comes from the enum member, so renaming either side breaks the match.
        var method = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method?.DeclaringType != typeof(Component);
    }
}
