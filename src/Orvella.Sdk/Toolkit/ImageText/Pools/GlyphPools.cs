/*
 * Keeps a list of pools for each theme and finds a glyph's pool by its position there. BuildGroup
 * makes and configures the pools, and Add fills and registers them. After that Take lends glyphs
 * from them and SpriteOf reads their sprites, until Release empties the table.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>Glyph pools by theme and glyph, whether they are shared or a printer's own.</summary>
internal sealed class GlyphPools
{
    private const int GlyphsMadeAhead = 5;

    /// <summary>
    /// The position in a list is the glyph's index, so a group's pools must stay in child order 0,
    /// 1, 2 and so on.
    /// </summary>
    private readonly Dictionary<ImageTextTheme, List<ImageTextPool>> _themePoolTable = [];

    /// <summary>Makes an object with a pool under it for each glyph of the theme; the pools are still empty.</summary>
    public static SceneObject BuildGroup(ImageTextThemeData data, SceneObject parent)
    {
        var group = parent.Child(data.Theme.ToString());
        for (var i = 0; i < data.GetImagePathCounts(); i++)
        {
            var pool = group.Child($"{i}").Add<ImageTextPool>();
            // The type, sprite and pivot must be set before Add calls Init, which copies them to
            // the glyphs it makes.
            pool.SetEnumType((CharacterType)i);
            pool.SetTemplateTarget();
            pool.SetCapacity(GlyphsMadeAhead);
            pool.SetSprite(LoadSprite(data.GetProperPath(i)));
            pool.SetPivot(data.GetProperPivot(i));
        }

        return group;
    }

    public static Sprite? LoadSprite(string? path)
    {
        var sprite = AssetLibrary.Load<Sprite>(path ?? "");
        if (sprite is null)
        {
            Log.Error($"There is no proper sprite in path : {path}");
        }

        return sprite;
    }

    public bool Has(ImageTextTheme theme) => _themePoolTable.ContainsKey(theme);

    /// <summary>Fills the pools of a group, and serves the theme from them.</summary>
    public void Add(ImageTextTheme theme, SceneObject group)
    {
        // Inactive pools count too; leaving one out would shift each later glyph by one index.
        var pools = group.GetAllInChildren<ImageTextPool>(includeInactive: true);
        pools.ForEach(pool => pool.Init());
        _themePoolTable[theme] = pools;
    }

    public ImageTextModuleOnCanvas? Take(ImageTextTheme theme, int index, Transform? parent)
    {
        // These two cases give null quietly. An index past the theme's glyphs is logged instead,
        // such as Comma (10) in a theme with only ten digits.
        if (index == (int)CharacterType.None || !Has(theme))
        {
            return null;
        }

        if (PoolOf(theme, index) is not { } pool)
        {
            Log.Error("GetImageTextFromObjectPool error, out of length");
            return null;
        }

        var glyph = pool.Get();
        glyph?.SetParent(parent);
        return glyph;
    }

    public Sprite? SpriteOf(ImageTextTheme theme, int index) => PoolOf(theme, index)?.GetSprite();

    public void Release()
    {
        foreach (var pools in _themePoolTable.Values)
        {
            pools.ForEach(pool => pool.Release());
        }

        _themePoolTable.Clear();
    }

    private ImageTextPool? PoolOf(ImageTextTheme theme, int index) =>
        _themePoolTable.GetValueOrDefault(theme)?.ElementAtOrDefault(index);
}
