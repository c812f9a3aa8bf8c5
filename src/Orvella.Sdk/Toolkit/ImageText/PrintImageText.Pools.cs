/*
 * Chooses between the shared pools and the printer's own. InitTables gathers the marked groups
 * under _parentOfPools, first creating that parent and the theme's group if no parent is assigned.
 * GlyphPools.Add then fills them, and TakeGlyph draws from the result.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

public sealed partial class PrintImageText
{
    private const string PoolsName = "ParentOfPools";

    /// <summary>Holds ready-made groups of pools, each marked by a <see cref="ThemeModule"/>.</summary>
    [Authored]
    internal Transform? _parentOfPools;

    private GlyphPools? _innerPools;

    private ImageTextModuleOnCanvas? TakeGlyph(int index, Transform row) =>
        _innerPools is null
            ? ImageTextManager.Instance.GetImageTextFromObjectPool(_theme, index, row)
            : _innerPools.Take(_theme, index, row);

    private GlyphPools InitTables()
    {
        var pools = new GlyphPools();
        _parentOfPools ??= CreateInnerObjectPool();
        if (_parentOfPools is null)
        {
            // An empty table, not null: null would send TakeGlyph to the shared pools.
            return pools;
        }

        foreach (var group in GroupsUnder(_parentOfPools))
        {
            // If two groups carry the same theme, the later one replaces the earlier in the table.
            pools.Add(group.Theme, group.SceneObject);
        }

        // Covers an assigned parent that lacks the printer's theme. This group gets no
        // ThemeModule, so it is added directly.
        if (!pools.Has(_theme) && ImageTextSetting.DataOf(_theme) is { } data)
        {
            pools.Add(_theme, GlyphPools.BuildGroup(data, _parentOfPools.SceneObject));
        }

        return pools;
    }

    private Transform? CreateInnerObjectPool()
    {
        if (_theme == ImageTextTheme.None)
        {
            Log.Error("Theme is None");
            return null;
        }

        var parent = Transform.Find(PoolsName) ?? SceneObject.Child(PoolsName).Transform;
        if (GroupsUnder(parent).Exists(group => group.Theme == _theme))
        {
            Log.Error($"Aleay created theme pool : {_theme}");
        }
        else if (ImageTextSetting.DataOf(_theme) is { } data)
        {
            // The mark lets InitTables find the new group through GroupsUnder; its pools stay
            // empty until then.
            GlyphPools.BuildGroup(data, parent.SceneObject).Add<ThemeModule>().SetTheme(_theme);
        }

        return parent;
    }

    private static List<ThemeModule> GroupsUnder(Transform parent) =>
        parent.SceneObject.GetAllInChildren<ThemeModule>(includeInactive: true);
}
