/*
 * Finds the types whose static state belongs to the product, closed generic forms included.
 * WithStatics gathers the declared types of each assembly, adds the closed generics read from its
 * metadata tables, follows base types and filters last. ClosedGenerics reads both tables through
 * Rows, and SlotsBehind turns generic method calls into the nested types they imply.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fennox.Testing;

/// <summary>Lists the types of our own assemblies, including each closed form of a generic one that is in use.</summary>
internal static class ProductTypes
{
    /// <summary>
    /// The high byte of a metadata token names the table and the rest the row, counted from 1, so
    /// the first token tried here is 0x1B000001.
    /// </summary>
    private const int TypeUseTable = 0x1B000000;
    private const int MethodUseTable = 0x2B000000;

    private static readonly string[] Names =
    [
        "Fennox.Engine",
        "Fennox.Services",
        "Orvella.Sdk",
        "Fennox.Game",
        "Fennox.Content",
    ];

    public static bool IsProduct(Assembly assembly) => Names.Contains(assembly.GetName().Name);

    /// <summary>
    /// Assemblies that are not in the output folder are skipped. The entry assembly is scanned even
    /// if it is not a product, because its code may close product generics; its own types then fall
    /// to the last filter, as do foreign base types such as Object.
    /// </summary>
    public static IEnumerable<Type> WithStatics(Assembly entry) =>
        Names
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, $"{name}.dll")))
            .Select(Assembly.Load)
            .Append(entry)
            .SelectMany(assembly => assembly.GetTypes().Concat(ClosedGenerics(assembly.ManifestModule)))
            .SelectMany(WithBaseTypes)
            .Distinct()
            .Where(type => IsProduct(type.Assembly) && !type.ContainsGenericParameters && !IsGenerated(type));

    /// <summary>
    /// A closed generic may occur only as a base class, so the whole chain is listed, down to the
    /// type without a base.
    /// </summary>
    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is null ? [type] : [type, .. WithBaseTypes(type.BaseType)];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    // Each Foo<T> has statics of its own, and only the metadata tables tell which T occur.
    private static IEnumerable<Type> ClosedGenerics(Module module) =>
        Rows(TypeUseTable, token => module.ResolveType(token))
            .Concat(Rows(MethodUseTable, token => module.ResolveMethod(token)!).SelectMany(SlotsBehind));

    // A call of Registry.Get<Foo>() stands for a use of its nested Registry.Slot<Foo>.
    private static IEnumerable<Type> SlotsBehind(MethodBase call)
    {
        if (call.DeclaringType is not { } owner || !IsProduct(owner.Assembly))
        {
            return [];
        }

        var arguments = call.GetGenericArguments();
        return owner
            .GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .Where(nested => !IsGenerated(nested) && nested.GetGenericArguments().Length == arguments.Length)
            .Select(nested => TryClose(nested, arguments))
            .OfType<Type>();
    }

    private static Type? TryClose(Type generic, Type[] arguments)
    {
        // Arguments that break a constraint of the nested type throw here; the null is then
        // dropped by OfType.
        try
        {
            return generic.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The row count is not asked for: tokens are tried upwards until one is out of range. That
    /// exception is a kind of ArgumentException, so it must be caught first; otherwise the filter
    /// below would swallow it and the loop would run on.
    /// </summary>
    private static List<T> Rows<T>(int table, Func<int, T> resolve)
    {
        var rows = new List<T>();
        for (var token = table + 1; ; token++)
        {
            try
            {
                rows.Add(resolve(token));
            }
            catch (ArgumentOutOfRangeException)
            {
                return rows;
            }
            catch (Exception unresolved) when (unresolved is ArgumentException or BadImageFormatException)
            {
                // The row still has a type parameter in it.
            }
        }
    }
}
