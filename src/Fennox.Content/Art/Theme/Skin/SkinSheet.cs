using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>Paints widget art on demand into shared textures, so that a panel is drawn in few batches.</summary>
internal sealed class SkinSheet
{
    private const int PageSize = 1024;
    private const int PixelsPerUnit = 2;
    private const int Gutter = 8;

    private readonly Dictionary<(string Name, Color Tone), Sprite> _sprites = [];
    private readonly TexturePages _pages = new("Widgets", PageSize, Gutter);

    /// <summary>Finds a picture by name and tone, or paints it, in canvas units, into a box of the given size.</summary>
    public Sprite Get(
        string name,
        Color tone,
        int width,
        int height,
        SpriteBorder border,
        Action<Brush, SKRect> paint
    )
    {
        if (_sprites.TryGetValue((name, tone), out var sprite))
        {
            return sprite;
        }

        var (pixelWidth, pixelHeight) = (width * PixelsPerUnit, height * PixelsPerUnit);
        var (page, x, y) = _pages.Reserve(pixelWidth, pixelHeight);
        page.PaintRegionLater(
            x,
            y,
            pixelWidth,
            pixelHeight,
            canvas =>
            {
                canvas.Scale(PixelsPerUnit);

                // A clear rim lets the edges fade out smoothly wherever they fall between pixels.
                paint(new Brush(canvas), SKRect.Inflate(SKRect.Create(width, height), -1, -1));
            }
        );

        return _sprites[(name, tone)] = new Sprite(page, new Rect(x, y, pixelWidth, pixelHeight))
        {
            Name = name,
            PixelsPerUnit = PixelsPerUnit,
            Border = new SpriteBorder(
                border.Left * PixelsPerUnit,
                border.Top * PixelsPerUnit,
                border.Right * PixelsPerUnit,
                border.Bottom * PixelsPerUnit
            ),
        };
    }

    /// <summary>The few strokes that all widget art is made of.</summary>
    internal readonly struct Brush(SKCanvas canvas)
    {
        /// <summary>Fills a rounded box, fading to a second colour at the bottom if one is given.</summary>
        public void Box(SKRect box, float radius, Color color, Color? bottom = null)
        {
            using var paint = Solid(color);
            using var fade = bottom is { } end
                ? SKShader.CreateLinearGradient(
                    new(0, box.Top),
                    new(0, box.Bottom),
                    [ToSkia(color), ToSkia(end)],
                    SKShaderTileMode.Clamp
                )
                : null;
            paint.Shader = fade;
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Frame(SKRect box, float radius, float width, Color color)
        {
            using var paint = Stroke(color, width);
            canvas.DrawRoundRect(
                SKRect.Inflate(box, -width / 2, -width / 2),
                radius - width / 2,
                radius - width / 2,
                paint
            );
        }

        /// <summary>Fills a shape given as SVG path data.</summary>
        public void Shape(string path, Color color)
        {
            using var paint = Solid(color);
            using var shape = SKPath.ParseSvgPathData(path);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Draws along a line given as SVG path data.</summary>
        public void Line(string path, float width, Color color)
        {
            using var paint = Stroke(color, width);
            using var line = SKPath.ParseSvgPathData(path);
            canvas.DrawPath(line, paint);
        }

        /// <summary>Fills a disc with white spokes that fade towards its rim.</summary>
        public void Spokes(SKRect box, int count)
        {
            using var paint = Solid(Color.White);
            using var fade = SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY),
                box.Width / 2,
                [SKColors.White, SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            paint.Shader = fade;
            for (var spoke = 0; spoke < count; spoke++)
            {
                canvas.DrawArc(box, 360f * spoke / count, 180f / count, useCenter: true, paint);
            }
        }

        private static SKColor ToSkia(Color color) =>
            (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

        private static SKPaint Solid(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

        private static SKPaint Stroke(Color color, float width)
        {
            var paint = Solid(color);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            return paint;
        }
    }
}
