using System.Text;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Engine.Ui;

/// <summary>Paints each glyph once for each size it is shown at, with its outline beside it, into shared textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Margin = 3;

    /// <summary>Glyphs are painted this much finer than shown, so that they stay sharp between pixels.</summary>
    private const float Oversampling = 1.4f;

    /// <summary>The outline is repeated this much of its width lower, which sets the text off like a sticker.</summary>
    private const float OutlineDrop = 0.45f;

    /// <summary>Ems added round an outlined letter, which would otherwise look thinner than a plain one.</summary>
    private const float OutlinedWeight = 0.018f;

    private static readonly int[] Sizes = [16, 22, 30, 42, 58, 80, 112, 160];

    private readonly Dictionary<(Font, Rune, int Size, float Outline), Glyph> _glyphs = [];
    private readonly TexturePages _pages = new("Glyphs", PageSize);

    /// <summary>The size in pixels to paint glyphs at, for text whose em covers this many pixels.</summary>
    public static int SizeFor(float shownPixels)
    {
        foreach (var size in Sizes)
        {
            if (size >= shownPixels * Oversampling)
            {
                return size;
            }
        }

        return Sizes[^1];
    }

    public Glyph Find(Font font, Rune character, int size, float outlineWidth)
    {
        var key = (font, character, size, outlineWidth);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            var shape = font.ShapeOf(character).Outline;
            glyph = shape is null || shape.IsEmpty ? default : Paint(shape, size, outlineWidth);
            _glyphs.Add(key, glyph);
        }

        return glyph;
    }

    private Glyph Paint(SKPath shape, int size, float outlineWidth)
    {
        var scale = size / Font.DesignSize;
        var reach = outlineWidth * size * (1 + OutlineDrop) + Margin;
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds);
        var cell = SKRectI.Ceiling(SKRect.Inflate(bounds, reach, reach), outwards: true);
        var width = outlineWidth > 0 ? cell.Width * 2 : cell.Width;
        var (page, x, y) = _pages.Reserve(width, cell.Height);

        page.PaintRegion(
            x,
            y,
            width,
            cell.Height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-cell.Left, -cell.Top);
                canvas.Scale(scale);
                canvas.DrawPath(shape, paint);
                if (outlineWidth > 0)
                {
                    PaintSwollen(canvas, shape, paint, OutlinedWeight * Font.DesignSize);
                    canvas.Translate(cell.Width / scale, 0);
                    PaintOutline(canvas, shape, paint, outlineWidth * Font.DesignSize);
                }
            }
        );

        return new Glyph(
            page,
            new Rect(
                (float)cell.Left / size,
                (float)-cell.Bottom / size,
                (float)cell.Width / size,
                (float)cell.Height / size
            ),
            new Vector2(x, y) / PageSize,
            new Vector2(x + cell.Width, y + cell.Height) / PageSize
        );
    }

    private static void PaintOutline(SKCanvas canvas, SKPath shape, SKPaint paint, float width)
    {
        PaintSwollen(canvas, shape, paint, width);
        canvas.Translate(0, width * OutlineDrop);
        PaintSwollen(canvas, shape, paint, width);
    }

    private static void PaintSwollen(SKCanvas canvas, SKPath shape, SKPaint paint, float by)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = by * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Where a glyph lies in its page, and the box that it covers, in ems from its origin.</summary>
    public readonly record struct Glyph(Texture? Page, Rect Box, Vector2 UvTopLeft, Vector2 UvBottomRight);
}
