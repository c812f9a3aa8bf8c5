/*
 * Resolves a component type and a number to a template, loading it on first request and answering
 * from memory after that. AddResourcePathes must register a format for the type before GetTemplate
 * can load anything. Both tables belong to the shared Instance.
 */
using System.Globalization;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>Finds numbered templates of a component type by a path format, and keeps those it found.</summary>
public sealed class TemplateLoader
{
    /// <summary>
    /// Component type, then number, then template.
    /// </summary>
    private readonly Dictionary<Type, Dictionary<int, Template>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    public static TemplateLoader Instance { get; } = new();

    /// <summary>Each format has {0} in place of the number.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // A null format array has no length to match, so it fails here as well.
        if (types is null or [] || types.Length != pathFormats?.Length)
        {
            Log.Error("[TemplateLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        foreach (var (type, format) in types.Zip(pathFormats))
        {
            // Registering a type again replaces its format, but templates already kept are still
            // returned.
            _resourcePathSet[type] = format;
        }
    }

    public Template<T>? GetTemplate<T>(int id)
        where T : Component
    {
        var loaded = _resourceSetSet[typeof(T)] = _resourceSetSet.GetValueOrDefault(typeof(T)) ?? [];
        if (loaded.TryGetValue(id, out var known))
        {
            return (Template<T>)known;
        }

        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error(
                $"[TemplateLoader.GetTemplate] 경로가 없는 리소스를 요청했습니다. type: {typeof(T).Name}"
            );
            return null;
        }

        // A format of "Items/Item_{0}" with id 7 gives "Items/Item_7".
        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        if (AssetLibrary.Load<Template<T>>(path) is not { } template)
        {
            Log.Error(
                $"[TemplateLoader.GetTemplate] 리소스를 찾을 수 없습니다. type: {typeof(T).Name}, path: {path}"
            );
            return null;
        }

        // Only successes are kept, so a failed load is tried again next time.
        loaded[id] = template;
        return template;
    }

    /// <summary>
    /// Path formats stay registered, so the next request loads afresh.
    /// </summary>
    public void ClearAllTemplates<T>() => _resourceSetSet.Remove(typeof(T));
}
