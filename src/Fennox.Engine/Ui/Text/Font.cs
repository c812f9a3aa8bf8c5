using System.Text;
using SkiaSharp;

namespace Fennox.Engine.Ui;

/// <summary>A bold system typeface with fallbacks for missing characters. All its measures are in ems.</summary>
public sealed class Font
{
    /// <summary>The size at which outlines are measured, large enough for rounding not to matter.</summary>
    internal const float DesignSize = 256f;

    private const float UsualCapHeight = 0.7f;

    private readonly SKFont _primary;
    private readonly Dictionary<string, SKFont> _fallbacks = [];
    private readonly Dictionary<Rune, Shape> _shapes = [];

    /// <summary>Uses the first of the families that is installed, or else the system's own choice.</summary>
    public Font(params string[] families)
    {
        var installed = families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .Where(face => face is not null && families.Contains(face.FamilyName));

        _primary = Open(
            installed.FirstOrDefault()
                ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
                ?? SKTypeface.Default
        );
        CapHeight = _primary.Metrics.CapHeight > 0 ? _primary.Metrics.CapHeight / DesignSize : UsualCapHeight;
    }

    public static Font Default => Fonts.Rounded;

    public float CapHeight { get; }

    public float Advance(Rune character) => ShapeOf(character).Advance;

    internal Shape ShapeOf(Rune character)
    {
        if (_shapes.TryGetValue(character, out var shape))
        {
            return shape;
        }

        var font = _primary.ContainsGlyph(character.Value) ? _primary : FallbackFor(character);
        var glyph = font.GetGlyph(character.Value);
        shape = new Shape(font.GetGlyphPath(glyph), font.MeasureText([glyph]) / DesignSize);
        _shapes.Add(character, shape);
        return shape;
    }

    private static SKFont Open(SKTypeface face) =>
        new(face, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private SKFont FallbackFor(Rune character)
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);
        if (face is null)
        {
            return _primary;
        }

        if (!_fallbacks.TryGetValue(face.FamilyName, out var font))
        {
            _fallbacks.Add(face.FamilyName, font = Open(face));
        }

        return font;
    }

    /// <summary>A character's outline at <see cref="DesignSize"/>, and how far it moves the pen.</summary>
    internal sealed record Shape(SKPath? Outline, float Advance);
}
