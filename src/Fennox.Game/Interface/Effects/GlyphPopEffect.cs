using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>Scales and fades each glyph of the text on its object, so that letters can grow out of the text's origin.</summary>
public sealed class GlyphPopEffect : MeshEffect
{
    private const int CornersPerGlyph = 4;

    private (float Scale, float Alpha)[] _glyphs = [];

    /// <summary>Starts over with this many glyphs, all unseen.</summary>
    public void HideAll(int glyphCount)
    {
        _glyphs = new (float, float)[glyphCount];
        Graphic?.InvalidateMesh();
    }

    public void SetScale(int glyph, float scale)
    {
        _glyphs[glyph].Scale = scale;
        Graphic?.InvalidateMesh();
    }

    public void SetAlpha(int glyph, float alpha)
    {
        _glyphs[glyph].Alpha = alpha;
        Graphic?.InvalidateMesh();
    }

    public override void Modify(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        var count = Math.Min(vertices.Length, _glyphs.Length * CornersPerGlyph);

        for (var i = 0; i < count; i++)
        {
            var (scale, alpha) = _glyphs[i / CornersPerGlyph];
            vertices[i].Position *= scale;
            vertices[i].Color = vertices[i].Color.WithA(alpha);
        }
    }
}
