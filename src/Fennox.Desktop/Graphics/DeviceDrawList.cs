/*
 * Holds one vertex array and two buffers for a canvas, and sends the triangles again only when the
 * list's version differs from the last one sent. The caller draws after Bind, which leaves the
 * layout bound.
 */
using Fennox.Engine.Ui;

namespace Fennox.Desktop.Graphics;

/// <summary>A canvas's triangles on the graphics card.</summary>
internal sealed unsafe class DeviceDrawList : IDisposable
{
    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Create(Gl.GenBuffers);
    private readonly int _indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Null until the first Bind, so that even version 0 is uploaded.
    /// </summary>
    private int? _version;

    public DeviceDrawList()
    {
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(Gl.VertexBuffer, _vertices);
        // Each attribute captures the vertex buffer bound at this moment. The byte offsets are 0,
        // 12 and 20.
        Gl.FloatAttribute(0, 3, sizeof(UiVertex), 0);
        Gl.FloatAttribute(1, 2, sizeof(UiVertex), sizeof(Vector3));
        Gl.FloatAttribute(2, 4, sizeof(UiVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Bind(DrawList list)
    {
        Gl.BindVertexArray(_layout);
        if (_version != list.Version)
        {
            _version = list.Version;
            Gl.Fill(Gl.VertexBuffer, _vertices, list.Vertices, Gl.StreamDraw);
            Gl.Fill(Gl.IndexBuffer, _indices, list.Indices, Gl.StreamDraw);
        }
    }

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteVertexArrays, _layout);
        Gl.Destroy(Gl.DeleteBuffers, _vertices);
        Gl.Destroy(Gl.DeleteBuffers, _indices);
    }
}
