/*
 * Checks that changing level leaves no handlers of destroyed components behind and raises no false
 * expansion event. The first test moves through the levels and then walks the object graph by
 * reflection, starting from the game's static fields, the assets and the objects on the stage.
 * Statics gives the starting points, FieldsOf the next steps and CanHoldListeners the limit of the
 * walk.
 */
using System.Reflection;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Tests.Scenes;

public class LevelSwitchTests : EngineTest
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Nothing_of_a_level_still_listens_once_it_is_left()
    {
        var assets = FennoxGame.Install();
        Stage.Load(0);
        Until(() => LevelManager.HasInstance && LevelManager.GetActiveLevel() == 1 && !Stage.IsLoading);

        // The game starts in level 1, so this order leaves each of the three levels once and ends
        // where it began.
        foreach (var next in (int[])[2, 3, 1])
        {
            Seconds(2f);
            LevelManager.LoadLevel(next);
            Until(() => !Stage.IsLoading);
        }

        Seconds(1f);
        var stale = StaleListeners([assets, .. Stage.FindAll<object>(includeInactive: true)]);
        Assert.True(stale.Count == 0, string.Join('\n', stale));
    }

    [Fact]
    public void Laying_out_a_forest_does_not_count_as_expanding_it()
    {
        var expansions = 0;
        // The handler is attached before the game starts, so the layout of the first forest is
        // counted as well as that of the second.
        GlobalEvents.ForestEvents.ForestExpanded += () => expansions++;
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => LevelManager.HasInstance && LevelManager.GetActiveLevel() == 1 && !Stage.IsLoading);
        Seconds(1f);

        LevelManager.LoadLevel(2);
        Until(() => !Stage.IsLoading);
        Seconds(1f);

        Assert.Equal(0, expansions);
    }

    /// <summary>Names each handler of a destroyed component that the game's statics or the given objects still hold.</summary>
    private static SortedSet<string> StaleListeners(object[] roots)
    {
        var stale = new SortedSet<string>();
        // Identity, not equality, decides what was visited: equal but separate objects are both
        // searched, and a cycle of references still ends.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Each entry carries the field it was read from, so that a finding can name its holder.
        // The given roots have none.
        var pending = new Stack<(object? Value, FieldInfo? Holder)>(Statics());
        Array.ForEach(roots, root => pending.Push((root, null)));

        while (pending.TryPop(out var next))
        {
            switch (next.Value)
            {
                // A destroyed component is not searched further: what it holds itself does not
                // matter, only who still calls it.
                case null or Component { IsDestroyed: true }:
                // The order in this condition matters little to the result, but seen grows only by
                // objects that the type filter lets through.
                case { } known when !CanHoldListeners(known.GetType()) || !seen.Add(known):
                    break;
                // A delegate may combine several handlers, so each one's target is tested
                // separately. The targets are not followed from here.
                case Delegate handlers:
                    stale.UnionWith(
                        handlers
                            .GetInvocationList()
                            .Where(handler => handler.Target is Component { IsDestroyed: true })
                            .Select(handler =>
                                $"{next.Holder?.DeclaringType?.Name}.{next.Holder?.Name} calls {handler.Target!.GetType().Name}.{handler.Method.Name}"
                            )
                    );
                    break;
                case Array items:
                    // Items keep the holder of their array, since an array has no field of its own
                    // to name.
                    items.Cast<object>().ToList().ForEach(item => pending.Push((item, next.Holder)));
                    break;
                case { } owner:
                    FieldsOf(owner.GetType())
                        .ToList()
                        .ForEach(field => pending.Push((field.GetValue(owner), field)));
                    break;
            }
        }

        return stale;
    }

    /// <summary>
    /// Types with open type parameters are skipped, because their static fields have no value until
    /// the parameters are filled in.
    /// </summary>
    private static IEnumerable<(object?, FieldInfo?)> Statics() =>
        typeof(LevelManager)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Select(field => (field.GetValue(null), (FieldInfo?)field));

    /// <summary>
    /// Reflection does not return the private fields of a base class, so each class is asked for
    /// its own fields and the walk climbs to the root.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    // The engine is left out, but for its events: it holds the meshes and textures, which are most of the heap.
    private static bool CanHoldListeners(Type type) =>
        type.IsArray
            ? CanHoldListeners(type.GetElementType()!)
            : type.IsSubclassOf(typeof(Delegate))
                || type.Name.StartsWith(nameof(SceneEvent), StringComparison.Ordinal)
                || type.Namespace == typeof(List<>).Namespace
                || type.Assembly == typeof(LevelManager).Assembly
                || type.Assembly == typeof(GameAssets).Assembly;
}
