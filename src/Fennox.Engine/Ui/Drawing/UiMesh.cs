/*
 * Collects a graphic's vertices and the indices that join them in threes. Indices count from the
 * mesh's own first vertex, and a draw list shifts them as it copies the mesh. The spans look
 * straight into the lists, so edits through them last, but take them afresh after adding or
 * clearing.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Maths;

namespace Fennox.Engine.Ui;

/// <summary>The triangles of one graphic, in its own space. A quad runs clockwise from its top left corner.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Span<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddTriangle(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c);
        _indices.AddRange(first, first + 1, first + 2);
    }

    public void AddQuad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        // Both triangles share the diagonal from a to c: after four earlier vertices, the indices
        // are 4, 5, 6 and 6, 7, 4.
        _indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    public void AddQuad(Rect rect, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        var (left, bottom, right, top) = (rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        AddQuad(
            new UiVertex(new Vector3(left, top, 0), uvTopLeft, color),
            new UiVertex(new Vector3(right, top, 0), new Vector2(uvBottomRight.X, uvTopLeft.Y), color),
            new UiVertex(new Vector3(right, bottom, 0), uvBottomRight, color),
            new UiVertex(new Vector3(left, bottom, 0), new Vector2(uvTopLeft.X, uvBottomRight.Y), color)
        );
    }
}
