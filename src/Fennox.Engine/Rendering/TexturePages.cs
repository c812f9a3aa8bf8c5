namespace Fennox.Engine.Rendering;

/// <summary>Hands out room in square textures row by row, and starts a new texture when one is full.</summary>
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
        }

        var room = (_page, _left, _top);
        _left += width + gutter;
        _rowHeight = Math.Max(_rowHeight, height);
        return room;
    }
}
