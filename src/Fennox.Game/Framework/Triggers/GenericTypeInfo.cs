namespace Fennox.Framework;

/// <summary>Names a type, possibly generic, by the full names of its definition and its arguments.</summary>
public readonly struct GenericTypeInfo(string typeName, params string[] genericParameterTypeNames)
{
    public string? TypeName { get; } = typeName;

    public IReadOnlyList<string> GenericParameterTypeNames
    {
        get => field ?? [];
    } = genericParameterTypeNames;

    /// <summary>The type that is named, or none if a name is unknown or the number of arguments is wrong.</summary>
    public Type? GetGenericType()
    {
        var definition = FindType(TypeName);
        var arguments = GenericParameterTypeNames.Select(FindType).OfType<Type>().ToArray();

        if (
            arguments.Length != GenericParameterTypeNames.Count
            || definition?.GetGenericArguments().Length != arguments.Length
        )
        {
            return null;
        }

        return arguments.Length == 0 ? definition : definition.MakeGenericType(arguments);
    }

    public override string? ToString() =>
        TypeName.IsNullOrEmpty() ? null : $"{TypeName}<{string.Join(',', GenericParameterTypeNames)}>";

    private static Type? FindType(string? fullName)
    {
        if (fullName.IsNullOrEmpty())
        {
            return null;
        }

        // The game's own types are by far the most asked for, and the first look finds them.
        return Type.GetType(fullName)
            ?? AppDomain
                .CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(fullName))
                .FirstOrDefault(type => type is not null);
    }
}
