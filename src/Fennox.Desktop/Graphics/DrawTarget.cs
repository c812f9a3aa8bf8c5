/*
 * Owns the framebuffers, depth and colour storage of an off-screen picture. With several samples,
 * drawing goes to a multisampled framebuffer and End resolves it into the texture; otherwise
 * drawing goes straight to the texture. Callers use Begin, draw, then End, and only then bind the
 * picture for showing or reading.
 */
namespace Fennox.Desktop.Graphics;

/// <summary>An off-screen picture with depth, which may be drawn with several samples a pixel.</summary>
internal sealed unsafe class DrawTarget : IDisposable
{
    private readonly int _samples;
    private readonly int _resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly int _multisampled = Gl.Create(Gl.GenFramebuffers);
    private readonly int _sampleColors = Gl.Create(Gl.GenRenderbuffers);
    private readonly int _depth = Gl.Create(Gl.GenRenderbuffers);
    private readonly int _picture = Gl.CreateTexture();

    public DrawTarget(int width, int height, int samples)
    {
        // One sample counts as none, so that depth storage matches the plain texture it is
        // attached beside.
        _samples = samples > 1 ? samples : 0;
        Allocate(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    private int Canvas => _samples > 0 ? _multisampled : _resolved;

    /// <summary>Directs drawing here, at the given size.</summary>
    public void Begin(int width, int height)
    {
        // A new size replaces all storage, so the old picture is lost. The same size costs only a
        // bind.
        if ((width, height) != (Width, Height))
        {
            Allocate(width, height);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, Canvas);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>Merges the samples, after which the picture can be shown or read.</summary>
    public void End()
    {
        if (_samples > 0)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, _multisampled);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
            // Only colour is resolved, so depth is not available afterwards. The rectangles are
            // equal because a multisampled blit cannot scale.
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }
    }

    public void BindAsTexture() => Gl.BindTexture(Gl.Texture2D, _picture);

    /// <summary>
    /// Reads the resolved picture, which with several samples is out of date until End.
    /// </summary>
    public void BindForReading() => Gl.BindFramebuffer(Gl.ReadFramebuffer, _resolved);

    public void Dispose()
    {
        Gl.Destroy(Gl.DeleteFramebuffers, _resolved);
        Gl.Destroy(Gl.DeleteFramebuffers, _multisampled);
        Gl.Destroy(Gl.DeleteRenderbuffers, _sampleColors);
        Gl.Destroy(Gl.DeleteRenderbuffers, _depth);
        Gl.Destroy(Gl.DeleteTextures, _picture);
    }

    private void Allocate(int width, int height)
    {
        (Width, Height) = (width, height);

        BindAsTexture();
        // Null reserves storage with undefined contents, hence the clear below, which makes a
        // picture not yet drawn transparent.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.BindFramebuffer(Gl.Framebuffer, _resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _picture, 0);
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit);

        // Attach works on the bound framebuffer, so the one that is drawn to must be bound first.
        Gl.BindFramebuffer(Gl.Framebuffer, Canvas);
        Attach(_depth, Gl.Depth24, Gl.DepthAttachment);
        if (_samples > 0)
        {
            Attach(_sampleColors, Gl.Rgba8, Gl.ColorAttachment);
        }
    }

    private void Attach(int buffer, int format, int attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Colour and depth need the same sample count for a complete framebuffer. Zero gives
        // ordinary storage.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, _samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
