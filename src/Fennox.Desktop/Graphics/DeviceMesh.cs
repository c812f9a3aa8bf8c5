/*
 * Draws all instances of one mesh section in a single call. Draw uploads the mesh when its version
 * has changed, then replaces the instance buffer from the batch and draws. Upload gathers the
 * mesh's separate arrays into interleaved vertices, and DescribeLayout tells the vertex array
 * where to find them and the instances.
 */
using System.Runtime.InteropServices;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>A mesh's copy on the graphics card, with the buffer that its instances are drawn from.</summary>
/// <param name="isOutline">Shares corners between faces whatever their normals, which is all a shadow needs.</param>
internal sealed unsafe class DeviceMesh(bool isOutline) : IDisposable
{
    /// <summary>
    /// Follows the four vertex attributes, 0 to 3.
    /// </summary>
    private const int FirstInstanceAttribute = 4;

    // Meshes that change every frame, such as ropes, are sent without allocating.
    private static readonly List<Vertex> Staging = [];

    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Create(Gl.GenBuffers);
    private readonly int _indices = Gl.Create(Gl.GenBuffers);
    private readonly int _instances = Gl.Create(Gl.GenBuffers);
    private int? _version;

    public void Draw(DrawBatch batch)
    {
        var (mesh, section) = batch.Key;
        Gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
        {
            Upload(mesh);
        }

        Gl.Fill(Gl.VertexBuffer, _instances, batch.Instances, Gl.StreamDraw);
        // The start is a byte offset into the index buffer: first index 6 becomes 24.
        Gl.DrawElementsInstanced(
            Gl.Triangles,
            section.IndexCount,
            Gl.UnsignedInt,
            section.FirstIndex * sizeof(int),
            batch.Instances.Length
        );
    }

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteVertexArrays, _layout);
        Gl.Destroy(Gl.DeleteBuffers, _vertices);
        Gl.Destroy(Gl.DeleteBuffers, _indices);
        Gl.Destroy(Gl.DeleteBuffers, _instances);
    }

    /// <summary>
    /// Sends each index to the first one met with exactly the same position. If corners 0 and 3
    /// coincide and 0 comes first, every 3 becomes a 0. The vertices themselves stay, some of them
    /// unused.
    /// </summary>
    private static int[] ShareCorners(Mesh mesh)
    {
        var firstAt = new Dictionary<Vector3, int>();
        return Array.ConvertAll(
            mesh.Indices,
            index => firstAt.TryAdd(mesh.Positions[index], index) ? index : firstAt[mesh.Positions[index]]
        );
    }

    /// <summary>
    /// Needs the layout bound, as Draw does, because the vertex array records the index buffer and
    /// the attributes.
    /// </summary>
    private void Upload(Mesh mesh)
    {
        // The list is shared by all meshes, so uploads must not overlap.
        Staging.Clear();
        for (var corner = 0; corner < mesh.Positions.Length; corner++)
        {
            var uv = mesh.Uvs.Length > 0 ? mesh.Uvs[corner] : Vector2.Zero;
            Staging.Add(new Vertex(mesh.Positions[corner], mesh.Normals[corner], mesh.Colors[corner], uv));
        }

        // Corners that coincide in a mesh that changes may part later, so only a fixed mesh shares them.
        var indices = isOutline && mesh.Version == 0 ? ShareCorners(mesh) : mesh.Indices;
        Gl.Fill<int>(Gl.IndexBuffer, _indices, indices, Gl.StaticDraw);
        Gl.Fill<Vertex>(Gl.VertexBuffer, _vertices, CollectionsMarshal.AsSpan(Staging), Gl.StaticDraw);
        // Attributes 0 to 3 take the vertex buffer bound now, so the vertices are filled last.
        DescribeLayout();
        _version = mesh.Version;
    }

    private void DescribeLayout()
    {
        Gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        Gl.FloatAttribute(1, 3, sizeof(Vertex), sizeof(Vector3));
        Gl.FloatAttribute(2, 4, sizeof(Vertex), 2 * sizeof(Vector3));
        Gl.FloatAttribute(3, 2, sizeof(Vertex), 2 * sizeof(Vector3) + sizeof(Color));

        // The attributes below must read from the instances instead.
        Gl.BindBuffer(Gl.VertexBuffer, _instances);
        // An attribute holds at most four floats, so an instance is split into rows: one of 64
        // bytes would take attributes 4 to 7.
        for (var row = 0; row < sizeof(DrawInstance) / sizeof(Vector4); row++)
        {
            Gl.FloatAttribute(
                FirstInstanceAttribute + row,
                4,
                sizeof(DrawInstance),
                row * sizeof(Vector4),
                perInstance: true
            );
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
}
