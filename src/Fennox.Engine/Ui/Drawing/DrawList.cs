using System.Runtime.InteropServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Engine.Ui;

/// <summary>
/// The triangles of one canvas, back to front and already cut to their masks, to be blended with both faces showing.
/// On the screen, positions are pixels from the bottom left corner; in the world they are in the canvas's own space.
/// </summary>
public sealed class DrawList
{
    /// <summary>Each of a rectangle's four edges can add one corner to a triangle.</summary>
    private const int MostClippedCorners = 7;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Rises whenever the triangles change, so that a renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Takes positions to the world; the identity for a list on the screen.</summary>
    public Matrix4x4 Matrix { get; internal set; } = Matrix4x4.Identity;

    /// <summary>Whether a list in the world shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; internal set; }

    /// <summary>The box around a canvas's triangles.</summary>
    public Rect Box { get; private set; }

    /// <summary>Call it when all has been added.</summary>
    internal void MergeBatches() =>
        Box = BatchMerger.Merge(CollectionsMarshal.AsSpan(_vertices), _indices, _batches);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Version++;
    }

    internal void Add(
        ReadOnlySpan<UiVertex> vertices,
        ReadOnlySpan<int> indices,
        Texture? texture,
        in Placement at
    )
    {
        var firstVertex = _vertices.Count;
        var firstIndex = _indices.Count;
        foreach (var (position, uv, color) in vertices)
        {
            var faded = color with { A = color.A * at.Opacity };
            _vertices.Add(new UiVertex(Vector3.Transform(position, at.Matrix), uv, faded));
        }

        if (at.Clip is { } clip && !LieInside(Vertices[firstVertex..], clip))
        {
            AddClipped(firstVertex, indices, clip);
        }
        else
        {
            foreach (var index in indices)
            {
                _indices.Add(firstVertex + index);
            }
        }

        if (_indices.Count == firstIndex)
        {
            CollectionsMarshal.SetCount(_vertices, firstVertex);
            return;
        }

        ExtendBatches(texture, firstIndex);
    }

    private static bool LieInside(ReadOnlySpan<UiVertex> vertices, Rect clip)
    {
        foreach (var (position, _, _) in vertices)
        {
            if (
                position.X < clip.X
                || position.X > clip.MaxX
                || position.Y < clip.Y
                || position.Y > clip.MaxY
            )
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="from"/> along a direction.</summary>
    private static int Cut(ReadOnlySpan<UiVertex> polygon, Span<UiVertex> kept, Vector3 direction, float from)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (corner, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var depth = Vector3.Dot(corner.Position, direction) - from;
            var nextDepth = Vector3.Dot(next.Position, direction) - from;
            if (depth >= 0 && count < kept.Length)
            {
                kept[count++] = corner;
            }

            if (depth >= 0 != nextDepth >= 0 && count < kept.Length)
            {
                kept[count++] = UiVertex.Between(corner, next, depth / (depth - nextDepth));
            }
        }

        return count;
    }

    private void AddClipped(int firstVertex, ReadOnlySpan<int> indices, Rect clip)
    {
        Span<UiVertex> polygon = stackalloc UiVertex[MostClippedCorners];
        Span<UiVertex> spare = stackalloc UiVertex[MostClippedCorners];
        for (var triangle = 0; triangle < indices.Length; triangle += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                polygon[corner] = _vertices[firstVertex + indices[triangle + corner]];
            }

            var count = Cut(polygon[..3], spare, Vector3.UnitX, clip.X);
            count = Cut(spare[..count], polygon, -Vector3.UnitX, -clip.MaxX);
            count = Cut(polygon[..count], spare, Vector3.UnitY, clip.Y);
            count = Cut(spare[..count], polygon, -Vector3.UnitY, -clip.MaxY);

            var hub = _vertices.Count;
            _vertices.AddRange(polygon[..count]);
            for (var corner = 2; corner < count; corner++)
            {
                _indices.AddRange(hub, hub + corner - 1, hub + corner);
            }
        }
    }

    private void ExtendBatches(Texture? texture, int firstIndex)
    {
        if (_batches.Count > 0 && _batches[^1].Texture == texture)
        {
            _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
            return;
        }

        _batches.Add(new UiBatch(texture, firstIndex, _indices.Count - firstIndex));
    }
}
