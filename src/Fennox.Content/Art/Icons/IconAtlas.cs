using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>Gives pictures an ink rim and packs them into shared textures, so that they batch.</summary>
internal sealed class IconAtlas
{
    public const int CellSize = 128;

    private const int CellsPerRow = 8;
    private const int CellsPerPage = CellsPerRow * CellsPerRow;
    private const int RimStamps = 12;

    // The margin holds the rim, and keeps neighbours apart in the smaller mipmaps.
    private const int Margin = 7;
    private const float RimWidth = 3.2f;

    private Texture? _page;
    private int _used;

    /// <summary>A sprite of a square picture. One that is larger than a cell gets a texture of its own.</summary>
    /// <param name="paint">Called on another thread, when the sprite's texture is first shown.</param>
    public Sprite Add(string name, Func<SKImage> paint, int size)
    {
        if (size > CellSize)
        {
            return Place(name, paint, new Texture(size, size), 0, 0, size);
        }

        if (_page is null || _used == CellsPerPage)
        {
            // The first cell holds only the page's white spot, in its middle, far from every picture's rim.
            _page = new Texture(CellSize * CellsPerRow, CellSize * CellsPerRow) { Name = "Icons" };
            _page.KeepWhiteSpot(
                (CellSize - Texture.WhiteSpotSize) / 2,
                (CellSize - Texture.WhiteSpotSize) / 2
            );
            _used = 1;
        }

        var (x, y) = (_used % CellsPerRow * CellSize, _used / CellsPerRow * CellSize);
        _used++;
        return Place(name, paint, _page, x, y, size);
    }

    private static Sprite Place(string name, Func<SKImage> paint, Texture page, int x, int y, int size)
    {
        page.PaintRegionLater(x, y, size, size, canvas => Stamp(canvas, paint, size));
        return new Sprite(page, new Rect(x, y, size, size)) { Name = name };
    }

    private static void Stamp(SKCanvas canvas, Func<SKImage> paint, int size)
    {
        using var picture = paint();
        var area = new SKRect(Margin, Margin, size - Margin, size - Margin);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var silhouette = SKColorFilter.CreateBlendMode(IconPen.ToSkia(Palette.Ink), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; i < RimStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RimStamps);
            var shifted = area;
            shifted.Offset(sin * RimWidth, cos * RimWidth);
            canvas.DrawImage(picture, shifted, smooth, ink);
        }

        canvas.DrawImage(picture, area, smooth);
    }
}
