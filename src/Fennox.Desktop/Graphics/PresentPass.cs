/*
 * Draws the world's target with a single triangle. The layout has indices but no vertex
 * attributes, so the shader can place the corners only by their number.
 */
namespace Fennox.Desktop.Graphics;

/// <summary>Stretches the world's picture over the window, smoothing its edges if it was not multisampled.</summary>
internal sealed unsafe class PresentPass
{
    private readonly GraphicsDevice _device;
    private readonly ShaderProgram _shader;
    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);

    public PresentPass(GraphicsDevice device, bool smoothsEdges)
    {
        _device = device;
        _shader = new ShaderProgram("present", smoothsEdges ? ["SMOOTHED"] : []);

        Gl.BindVertexArray(_layout);
        // The index buffer is bound while the layout is, which records it there; Draw then needs
        // only the layout.
        Gl.Fill<int>(Gl.IndexBuffer, Gl.Create(Gl.GenBuffers), [0, 1, 2], Gl.StaticDraw);
    }

    public void Draw(DrawTarget world)
    {
        DrawMode.Copy();
        _shader.Use();
        // One pixel's step in texture coordinates, 1/1920 across for a target 1920 wide.
        _shader.Set("pixelSize", new Vector4(1f / world.Width, 1f / world.Height, 0f, 0f));
        world.BindAsTexture();

        Gl.BindVertexArray(_layout);
        Gl.DrawElements(Gl.Triangles, 3, Gl.UnsignedInt, 0);
        _device.CountDraw(3);
    }
}
