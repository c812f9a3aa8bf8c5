/*
 * Looks up a glyph's data by its index. An index outside the array is no error: the path and
 * sprite come back null, and the pivot and size fall back to the usual ones.
 */
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.UI;

/// <summary>The glyphs of one theme, in the order of <see cref="CharacterType"/>.</summary>
public sealed class ImageTextThemeData
{
    [Authored]
    internal ImageTextTheme _theme;

    [Authored]
    internal ImageMetaData[] _characterImageMetaDatas = [];

    public ImageTextTheme Theme => _theme;

    /// <summary>
    /// Also the number of pools that GlyphPools.BuildGroup makes for the theme.
    /// </summary>
    public int GetImagePathCounts() => _characterImageMetaDatas.Length;

    public string? GetProperPath(int index) => At(index)?.CharacterImagePath;

    public Sprite? GetProperSprite(int index) => At(index)?.Sprite;

    public Vector2 GetProperPivot(int index) => At(index)?.Pivot ?? ImageMetaData.UsualPivot;

    public Vector2 GetProperSize(int index) => At(index)?.Size ?? ImageMetaData.UsualSize;

    private ImageMetaData? At(int index) => _characterImageMetaDatas.ElementAtOrDefault(index);
}
