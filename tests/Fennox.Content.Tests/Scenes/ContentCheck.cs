/*
 * Walks the object graph from the given roots, breadth first, and collects three things: ids that
 * objects define, ids that fields refer to, and required references left empty. The constructor
 * does the whole walk; Add queues each object once, Visit looks into it, and VisitField judges its
 * fields and queues their values. Faults compares used ids with defined ones only afterwards, so
 * an id may be used before its definition is reached.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Fennox.Economy;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace Fennox.Content.Tests.Scenes;

/// <summary>Walks everything that content has built, and names empty references and ids that nothing defines.</summary>
internal sealed class ContentCheck
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from being listed twice, as Visit climbs through the
    /// base types itself.
    /// </summary>
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // An id is a plain text, so the name of its field tells what kind it is.
    private static readonly (string Kind, Regex FieldName)[] IdKinds =
    [
        ("sound", new Regex("audio", RegexOptions.IgnoreCase)),
        ("effect", new Regex("(playable|particle)(?!.*format)", RegexOptions.IgnoreCase)),
        ("unlockable", new Regex("unlockable", RegexOptions.IgnoreCase)),
        ("resource", new Regex("resourceId", RegexOptions.IgnoreCase)),
    ];

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by reference, so equal but separate objects are both visited, and cycles come to an
    /// end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, string Place)> _pending = new();
    private readonly HashSet<(string Kind, string Id)> _defined = [];
    /// <summary>
    /// Holds one place for each id, the first one found, so an undefined id is reported once
    /// however often it is used.
    /// </summary>
    private readonly Dictionary<(string Kind, string Id), string> _used = [];
    private readonly Dictionary<FieldInfo, string> _empty = [];

    public ContentCheck(IEnumerable<object> roots)
    {
        Add(roots, "");
        while (_pending.TryDequeue(out var next))
        {
            // Components, assets and templates give their own name as the place; other objects
            // keep the place of whatever holds them.
            Visit(
                next.Value,
                next.Value is Component or DataAsset or Template ? $"{next.Value}" : next.Place
            );
        }
    }

    public IEnumerable<string> Faults =>
        _empty
            .Select(entry => $"{entry.Key.DeclaringType!.Name}.{entry.Key.Name} is empty in {entry.Value}")
            .Concat(
                _used
                    .Where(use => !_defined.Contains(use.Key))
                    .Select(use => $"the {use.Key.Kind} \"{use.Key.Id}\" of {use.Value} is not defined")
            );

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name
            is "Fennox.Game"
                or "Fennox.Content"
                or "Orvella.Sdk"
                or "Fennox.Services";

    private static (string, string)? IdDefinedBy(object value) =>
        value switch
        {
            AudioClipData clip => ("sound", clip.Key),
            PlayablePooledObjectEntry effect => ("effect", effect.Key),
            UnlockableDatabase.UnlockableDataObject unlockable => ("unlockable", unlockable.Guid),
            Resource resource => ("resource", resource.Id),
            _ => null,
        };

    private void Add(object? value, string place)
    {
        if (
            value is not (null or string or Delegate or Enum)
            && !value.GetType().IsPrimitive
            && _seen.Add(value)
        )
        {
            _pending.Enqueue((value, place));
        }
    }

    private void Visit(object value, string place)
    {
        if (IdDefinedBy(value) is { } id)
        {
            _defined.Add(id);
        }

        // The name Id fits none of the patterns in IdKinds, so this reference is recognised by its
        // type.
        if (value is UnlockableIdsDropDown { Id.Length: > 0 } unlockable)
        {
            _used.TryAdd(("unlockable", unlockable.Id), place);
        }

        // A template is searched through its sample, inactive parts included; other collections
        // yield their own elements.
        var contents = value is Template template
            ? template.Sample.GetAllInChildren<Component>(includeInactive: true)
            : value as IEnumerable;
        foreach (var element in contents ?? Array.Empty<object>())
        {
            Add(element, place);
        }

        // Reflection does not return the private fields of base types, so each level is read in
        // turn, up to the first type from another assembly.
        for (var type = value.GetType(); type is not null && IsOurs(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Members))
            {
                VisitField(field, field.GetValue(value), place);
            }
        }
    }

    private void VisitField(FieldInfo field, object? value, string place)
    {
        // Only an authored field whose type is declared as not nullable must be filled; one
        // declared with a question mark may stay empty.
        if (
            value is null
            && field.IsDefined(typeof(AuthoredAttribute))
            && _nullability.Create(field).WriteState == NullabilityState.NotNull
        )
        {
            _empty.TryAdd(field, place);
        }

        if (
            value is string { Length: > 0 } id
            && Array.Find(IdKinds, kind => kind.FieldName.IsMatch(field.Name)).Kind is { } kind
        )
        {
            _used.TryAdd((kind, id), $"{field.Name} in {place}");
        }

        Add(value, place);
    }
}
