using System.Reflection;
using System.Runtime.CompilerServices;
using Fennox.Engine.Diagnostics;

namespace Fennox.Testing;

/// <summary>
/// Puts every static field of our assemblies, and what it refers to, back as it was in a new process. This is
/// the one way tests are kept apart, so the game needs no reset hooks of its own.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Records the statics of the product assemblies beside <paramref name="entry"/>; call it before using them.</summary>
    public static void Capture(Assembly entry)
    {
        var types = ProductTypes
            .WithStatics(entry)
            .Where(type => !type.IsDefined(typeof(ProcessWideAttribute)))
            .ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));

        foreach (
            var field in types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral)
        )
        {
            var value = field.GetValue(null);
            if (!field.IsInitOnly)
            {
                Restorers.Add(() => field.SetValue(null, value));
            }

            CaptureContents(value);
        }
    }

    public static void Restore() => Restorers.ForEach(restore => restore());

    // Objects are restored in place, because read-only fields go on referring to them.
    private static void CaptureContents(object? value)
    {
        if (value is null || !CanHoldState(value.GetType()) || !Seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            CaptureElements(array);
            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Members))
            {
                var content = field.GetValue(value);
                if (!field.IsInitOnly && !type.IsValueType)
                {
                    Restorers.Add(() => field.SetValue(value, content));
                }

                CaptureContents(content);
            }
        }
    }

    private static void CaptureElements(Array array)
    {
        var copy = (Array)array.Clone();
        Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType()!.IsPrimitive)
        {
            return;
        }

        foreach (var element in array)
        {
            CaptureContents(element);
        }
    }

    private static bool CanHoldState(Type type) =>
        type.IsArray
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || (ProductTypes.IsProduct(type.Assembly) && !type.IsEnum && !type.IsSubclassOf(typeof(Delegate)));
}
