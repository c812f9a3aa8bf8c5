/*
 * Gathers small batches into one list of world-space corners and one of indices, so that a single
 * call draws them. The order is Clear, then TryAdd for each batch, then Draw, which uploads the
 * lists afresh. A batch that TryAdd refuses is left for the caller to draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Draws the shadows of all meshes that are too few to be worth a draw call of their own, in one.</summary>
internal sealed unsafe class PooledOutlines
{
    private const int MostIndices = 3000;

    /// <summary>
    /// Weak keys let an outline go once its mesh is no longer used elsewhere.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Outline> _outlines = [];
    private readonly List<Vector3> _corners = [];
    private readonly List<int> _indices = [];
    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _cornerBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int _indexBuffer = Gl.Create(Gl.GenBuffers);

    public PooledOutlines()
    {
        // The vertex array remembers the buffer and its format, so Draw can refill the same buffer
        // without describing it again.
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.VertexBuffer, _cornerBuffer);
        Gl.FloatAttribute(0, 3, sizeof(Vector3), 0);
    }

    public void Clear()
    {
        _corners.Clear();
        _indices.Clear();
    }

    /// <summary>Takes a batch in, unless it is better drawn by instancing.</summary>
    public bool TryAdd(DrawBatch batch)
    {
        var mesh = batch.Key.Mesh;
        // Mirrored batches would wind against the one front face that Draw sets. The limit counts
        // indices over all instances: a 36-index mesh fits 83 times (2988) but not 84 (3024).
        if (batch.Key.IsMirrored || mesh.Indices.Length * batch.Instances.Length > MostIndices)
        {
            return false;
        }

        // A mesh that has changed may change again, so its corners are taken as they are now, unshared.
        var (corners, indices) = (mesh.Positions, mesh.Indices);
        if (mesh.Version == 0)
        {
            (corners, indices) = _outlines.GetValue(mesh, Outline.Of);
        }

        foreach (ref readonly var instance in batch.Instances)
        {
            Add(corners, indices, instance.ToWorld);
        }

        return true;
    }

    private void Add(Vector3[] corners, int[] indices, in Matrix4x4 toWorld)
    {
        // Indices go in before corners, while the corner count is still this instance's base: with
        // 8 corners stored, index 2 becomes 10.
        foreach (var index in indices)
        {
            _indices.Add(_corners.Count + index);
        }

        foreach (var corner in corners)
        {
            _corners.Add(Vector3.Transform(corner, toWorld));
        }
    }

    public void Draw(GraphicsDevice device)
    {
        if (_indices.Count == 0)
        {
            return;
        }

        Gl.FrontFace(Gl.Clockwise);
        // Must precede the index upload, because binding an index buffer attaches it to whichever
        // vertex array is bound.
        Gl.BindVertexArray(_layout);
        Gl.Fill<Vector3>(Gl.VertexBuffer, _cornerBuffer, CollectionsMarshal.AsSpan(_corners), Gl.StreamDraw);
        Gl.Fill<int>(Gl.IndexBuffer, _indexBuffer, CollectionsMarshal.AsSpan(_indices), Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, _indices.Count, Gl.UnsignedInt, 0);
        device.CountDraw(_indices.Count);
    }

    private sealed record Outline(Vector3[] Corners, int[] Indices)
    {
        /// <summary>
        /// Merges vertices that differ only in other attributes, since depth needs positions alone:
        /// a cube's 24 vertices become 8. The index count is unchanged, so the limit in TryAdd
        /// holds for either form.
        /// </summary>
        public static Outline Of(Mesh mesh)
        {
            Vector3[] corners = [.. mesh.Positions.Distinct()];
            var numbers = corners.Index().ToDictionary(corner => corner.Item, corner => corner.Index);
            return new(corners, Array.ConvertAll(mesh.Indices, index => numbers[mesh.Positions[index]]));
        }
    }
}
