/*
 * Renders casters into a square depth map that is then left bound on texture unit 1. Gather fits a
 * ShadowFrame to the view, collects the casters and splits them between PooledOutlines and a list
 * of instanced batches. Draw must follow with the frame that Gather returned, since the stored
 * casters belong to that view.
 */
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Draws the depth of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowPass
{
    public const int TextureUnit = 1;

    private const float SlopeBias = 1.5f;
    private const float DepthBias = 4f;
    private const float LowestSun = 0.2f;

    private readonly GraphicsDevice _device;
    private readonly int _size;
    private readonly int _map;
    private readonly ShaderProgram _shader = new("shadow");
    private readonly ShaderProgram _pooledShader = new("shadow", ["PLACED"]);
    private readonly BatchList _casters = new();
    private readonly List<DrawBatch> _instanced = [];
    private readonly PooledOutlines _pooled = new();
    private readonly int _framebuffer = Gl.Create(Gl.GenFramebuffers);

    public ShadowPass(GraphicsDevice device, int size)
    {
        (_device, _size) = (device, size);

        // Creation binds the texture, so it happens on the map's own unit; the first unit is made
        // active again for later binds.
        Gl.ActiveTexture(Gl.FirstTextureUnit + TextureUnit);
        _map = Gl.CreateTexture();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedInt, null);
        // With comparison on, a lookup answers whether the given depth is at or before the stored
        // one, not the depth itself.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Gl.ActiveTexture(Gl.FirstTextureUnit);

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _map, 0);
        // The framebuffer has no colour attachment, so colour output and reading are turned off
        // for it to count as complete.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }

    public ShadowFrame Gather(in View view, Vector3 sunDirection)
    {
        var frame = ShadowFrame.Fit(view.WorldToClip, sunDirection, _size);
        // How far a shadow travels per unit of fall: (0.6, -0.8, 0) gives (0.75, -1, 0). The floor
        // of 0.2 keeps a level sun from dividing by zero or reaching without end.
        var reach = sunDirection / MathF.Max(-sunDirection.Y, LowestSun);
        _casters.GatherShadowCasters(view.Volume, reach, view.Camera.VisibleLayers);

        _instanced.Clear();
        _pooled.Clear();
        for (var index = 0; index < _casters.Opaque.Count; index++)
        {
            if (!_pooled.TryAdd(_casters.Opaque[index]))
            {
                _instanced.Add(_casters.Opaque[index]);
            }
        }

        return frame;
    }

    /// <summary>Draws what was gathered last, and leaves the map on a texture unit of its own.</summary>
    public void Draw(ShadowFrame frame)
    {
        // This framebuffer and its viewport stay set afterwards, so whatever draws next must
        // choose its own.
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        DrawMode.Solid();
        // Comes before the scissor test is enabled, which would keep the clear off the rim and
        // leave old depths there.
        Gl.Clear(Gl.DepthBit);

        // An empty rim, so that whatever lies outside the map is lit.
        Gl.Viewport(0, 0, _size, _size);
        Gl.Scissor(1, 1, _size - 2, _size - 2);
        Gl.Enable(Gl.ScissorTest);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes stored depths away from the sun, more on slanted faces, so that surfaces do not
        // shadow themselves.
        Gl.PolygonOffset(SlopeBias, DepthBias);

        var worldToDevice = frame.WorldToClip * View.ClipToDevice;
        _shader.Use();
        _shader.Set("worldToDevice", worldToDevice);
        foreach (var batch in _instanced)
        {
            _device.DrawOutline(batch);
        }

        // Uniforms belong to one program, so the matrix is set again; these corners are already in
        // world space.
        _pooledShader.Use();
        _pooledShader.Set("worldToDevice", worldToDevice);
        _pooled.Draw(_device);

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.ScissorTest);

        Gl.ActiveTexture(Gl.FirstTextureUnit + TextureUnit);
        Gl.BindTexture(Gl.Texture2D, _map);
        Gl.ActiveTexture(Gl.FirstTextureUnit);
    }
}
