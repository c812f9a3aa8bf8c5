using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>A list of sprites with their names, index for index.</summary>
public class SpriteImport : Component
{
    public sealed record SpriteInfo(string name, float scale_x, float scale_y);

    [Authored]
    internal Sprite?[] m_Sprites = [];

    [Authored]
    internal string[] m_Names = [];

    [Authored]
    internal SpriteInfo[] m_SpriteInfoList = [];

    private bool? _ascendingSymbol;

    public Sprite? GetSprite(string name) => m_Sprites.ElementAtOrDefault(Array.IndexOf(m_Names, name));

    /// <summary>Sorts by name: ascending the first time, and the other way round each time after.</summary>
    public void Sort()
    {
        var ascending = _ascendingSymbol != true;
        string[] names = [.. ascending ? m_Names.Order() : m_Names.OrderDescending()];

        m_Sprites = [.. names.Select(GetSprite)];
        m_Names = names;
        _ascendingSymbol = ascending;
    }

    public string GetSortSymbol() =>
        _ascendingSymbol switch
        {
            true => " ▲",
            false => " ▼",
            null => "",
        };
}
