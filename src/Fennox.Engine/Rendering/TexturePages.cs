namespace Fennox.Engine.Rendering;

/// <summary>
/// Hands out room in square textures row by row, and starts a new texture when one is full. Each texture keeps a
/// white spot in its top left corner where there is room for one.
/// </summary>
/// <param name="gutter">The pixels left empty between neighbours.</param>
public sealed class TexturePages(string name, int size, int gutter = 0)
{
    private Texture? _page;
    private int _left;
    private int _top;
    private int _rowHeight;

    /// <summary>Finds room of this many pixels, and tells its page and its top left corner.</summary>
    public (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_left + width > size)
        {
            (_left, _top, _rowHeight) = (0, _top + _rowHeight + gutter, 0);
        }

        if (_page is null || _top + height > size)
        {
            // A squeezed middle slice would pick a smaller mipmap than its neighbours, and show as a seam.
            _page = new Texture(size, size) { Name = name, HasMipmaps = false };
            (_left, _top, _rowHeight) = (0, 0, 0);
            KeepWhiteSpot(_page, width, height);
        }

        var room = (_page, _left, _top);
        _left += width + gutter;
        _rowHeight = Math.Max(_rowHeight, height);
        return room;
    }

    /// <summary>Puts the spot in the top left corner, before the first room or above it; a room as large as the page leaves none.</summary>
    private void KeepWhiteSpot(Texture page, int width, int height)
    {
        // A pixel clear at least, so that no neighbour's filtering picks up the white.
        var besideSpot = Texture.WhiteSpotSize + Math.Max(gutter, 1);
        if (besideSpot + width <= size)
        {
            page.KeepWhiteSpot(0, 0);
            (_left, _rowHeight) = (besideSpot, besideSpot - gutter);
        }
        else if (besideSpot + height <= size)
        {
            page.KeepWhiteSpot(0, 0);
            _top = besideSpot;
        }
    }
}
