using Fennox.Engine.Maths;
using SkiaSharp;

namespace Fennox.Content.Art;

/// <summary>Draws outlined, softly shaded shapes on a square of 100 units, with y down.</summary>
internal sealed class IconPen(SKCanvas canvas)
{
    public const float Extent = 100f;

    private const float Middle = Extent / 2;

    public float OutlineWidth { get; set; } = 3.2f;

    /// <summary>An outlined shape, from SVG path data.</summary>
    public void Shape(Color color, string outline) => Solid(color, SKPath.ParseSvgPathData(outline));

    /// <summary>A flat shape without an outline, for markings and highlights.</summary>
    public void Mark(Color color, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Brush(color);
        canvas.DrawPath(path, paint);
    }

    public void Box(Color color, float x, float y, float width, float height, float corner = 4f)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner);
        Solid(color, path.Detach());
    }

    public void Circle(Color color, float x, float y, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        Solid(color, path.Detach());
    }

    public void Dot(Color color, float x, float y, float radius)
    {
        using var paint = Brush(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A plain round-ended line.</summary>
    public void Line(Color color, float width, string course)
    {
        using var path = SKPath.ParseSvgPathData(course);
        using var paint = Brush(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A thick line with an outline.</summary>
    public void Band(Color color, float width, string course)
    {
        Line(Palette.Ink, width + (OutlineWidth * 2), course);
        Line(color, width, course);
    }

    /// <summary>A star or toothed wheel about the middle; a rake slants its teeth like a saw's.</summary>
    public void Star(Color color, int points, float inner, float outer, float rake = 0f) =>
        Radial(color, points, [(rake / 2, outer), (0.5f, inner)]);

    /// <summary>Repeats corners, each given as a share of one step and a radius, about the middle.</summary>
    public void Radial(Color color, int steps, (float Share, float Radius)[] corners)
    {
        var points = new List<SKPoint>();
        for (var step = 0; step < steps; step++)
        {
            foreach (var (share, radius) in corners)
            {
                var (sin, cos) = MathF.SinCos((step + share) * MathF.Tau / steps);
                points.Add(new SKPoint(Middle + (sin * radius), Middle - (cos * radius)));
            }
        }

        using var path = new SKPathBuilder();
        path.AddPoly(points.ToArray());
        Solid(color, path.Detach());
    }

    /// <summary>Draws another drawing with its middle at a point, scaled and turned clockwise.</summary>
    public void Place(Action<IconPen> draw, float x, float y, float scale = 1f, float degrees = 0f)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Middle, -Middle);
        draw(new IconPen(canvas) { OutlineWidth = OutlineWidth / MathF.Sqrt(scale) });
        canvas.Restore();
    }

    public void Turned(float degrees, Action<IconPen> draw) => Place(draw, Middle, Middle, 1f, degrees);

    internal static SKColor ToSkia(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    private static SKPaint Brush(Color color, float strokeWidth = 0f) =>
        new()
        {
            Color = ToSkia(color),
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private void Solid(Color color, SKPath path)
    {
        using (path)
        {
            var bounds = path.TightBounds;
            SKColor[] shades = [ToSkia(color.Lighter(0.2f)), ToSkia(color), ToSkia(color.Darker(0.12f))];
            using var shading = SKShader.CreateLinearGradient(
                new(0, bounds.Top),
                new(0, bounds.Bottom),
                shades,
                SKShaderTileMode.Clamp
            );
            using var fill = Brush(color);
            using var outline = Brush(Palette.Ink, OutlineWidth);
            fill.Shader = shading;
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, outline);
        }
    }
}
