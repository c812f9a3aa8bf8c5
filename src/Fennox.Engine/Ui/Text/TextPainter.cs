/*
 * Build adds one quad per character to the mesh and notes its texture and outline shift in a list
 * of its own. Draw pairs the two by index, four vertices to an entry, so it needs the mesh that
 * Build filled, and Build needs that mesh empty. Outlines reuse the letters' positions and read
 * another part of the same texture.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>Turns laid-out text into one quad a character, and draws those quads over their outlines.</summary>
internal sealed class TextPainter
{
    private const int Corners = 4;

    private readonly List<Quad> _quads = [];

    /// <summary>
    /// Two triangles that share the diagonal between corners 0 and 2.
    /// </summary>
    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 2, 3, 0];

    public void Build(UiMesh mesh, TextLayout layout, Color color, float outlineWidth, float shownPixels)
    {
        _quads.Clear();
        for (var i = 0; i < layout.Characters.Count; i++)
        {
            var (character, origin) = (layout.Characters[i], layout.Origins[i]);
            var em = layout.Size * character.Scale;
            if (character.Sprite is { } sprite)
            {
                var box = PictureBox(sprite, origin, em, layout.Font);
                // White keeps the picture's own colours; only the text's opacity carries over. The
                // shift of 0 below means no outline.
                mesh.AddQuad(box, sprite.UvTopLeft, sprite.UvBottomRight, new Color(1, 1, 1, color.A));
                _quads.Add(new Quad(sprite.Texture, 0));
                continue;
            }

            // The glyph is chosen by its pixels on screen, while its quad is sized by the layout's
            // em.
            var size = GlyphAtlas.SizeFor(shownPixels * character.Scale);
            // A blank's zeroed glyph gives an empty quad without texture, which keeps the indexes
            // in step and is skipped in Draw.
            var glyph = character.IsBlank
                ? default
                : Fonts.Atlas.Find(layout.Font, character.Rune, size, outlineWidth);
            // A tag's colour still fades with the text: 0.5 within a text at 0.5 gives 0.25.
            var tint = character.Color is { } own ? own with { A = own.A * color.A } : color;
            mesh.AddQuad(
                new Rect(
                    origin.X + glyph.Box.X * em,
                    origin.Y + glyph.Box.Y * em,
                    glyph.Box.Width * em,
                    glyph.Box.Height * em
                ),
                glyph.UvTopLeft,
                glyph.UvBottomRight,
                tint
            );
            // The outlined image lies one glyph width to the right: for a letter from 0.25 to 0.30
            // the shift is 0.05, so the outline is read from 0.30 to 0.35.
            _quads.Add(
                new Quad(glyph.Page, outlineWidth > 0 ? glyph.UvBottomRight.X - glyph.UvTopLeft.X : 0)
            );
        }
    }

    public void Draw(DrawList list, UiMesh mesh, Color outline, in Placement at)
    {
        // All outlines go first, or each would bite into the letter before it.
        var count = Math.Min(_quads.Count, mesh.Vertices.Length / Corners);
        // The count stops at the shorter of list and mesh, so that no slice runs past the
        // vertices.
        for (var i = 0; i < count; i++)
        {
            if (_quads[i].OutlineShift > 0)
            {
                DrawOutline(list, mesh.Vertices.Slice(i * Corners, Corners), _quads[i], outline, at);
            }
        }

        for (var i = 0; i < count; i++)
        {
            if (_quads[i].Texture is { } texture)
            {
                list.Add(mesh.Vertices.Slice(i * Corners, Corners), QuadIndices, texture, at);
            }
        }
    }

    private static void DrawOutline(
        DrawList list,
        ReadOnlySpan<UiVertex> letter,
        Quad quad,
        Color color,
        in Placement at
    )
    {
        Span<UiVertex> corners = stackalloc UiVertex[Corners];
        for (var i = 0; i < Corners; i++)
        {
            // Multiplying by the letter's opacity makes the outline fade with it.
            corners[i] = new UiVertex(
                letter[i].Position,
                letter[i].Uv + new Vector2(quad.OutlineShift, 0),
                color with
                {
                    A = color.A * letter[i].Color.A,
                }
            );
        }

        list.Add(corners, QuadIndices, quad.Texture, at);
    }

    private static Rect PictureBox(Sprite sprite, Vector2 origin, float em, Font font)
    {
        var room = TextLayout.PictureSize * em;
        // The longer side fills the room and the other keeps its proportion: at an em of 20, a 64
        // by 32 sprite becomes 25 by 12.5.
        var size = sprite.Size * room / MathF.Max(sprite.Size.X, sprite.Size.Y);
        // Centres the picture in its advance, and at half the height of the capitals above the
        // baseline.
        var corner = origin + new Vector2(room, font.CapHeight * em) / 2 - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>A quad's texture, and how far to the right in it the outline lies.</summary>
    private readonly record struct Quad(Texture? Texture, float OutlineShift);
}
