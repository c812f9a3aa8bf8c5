/*
 * Draws a whole frame and reads pictures back for the engine. DrawFrame renders the cameras that
 * have targets, then the main camera by way of an intermediate picture that is presented in the
 * window, and lastly the interface. Both kinds of camera share the private Draw, which gathers and
 * draws the world between a target's Begin and End. The Device counts and caches for every pass,
 * so BeginFrame comes first.
 */
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Runs the passes that make a frame: cameras with targets, the main camera, then the interface.</summary>
internal sealed unsafe class FrameRenderer : ICaptureDevice
{
    private const int Window = 0;

    private static readonly Color WithoutCamera = Color.FromHex(0x26304A);

    private readonly ShadowPass _shadows;
    private readonly WorldPass _world;
    private readonly PresentPass _present;
    private readonly InterfacePass _interface;
    private readonly DrawTarget _worldPicture;

    public FrameRenderer(GraphicsProfile profile)
    {
        _shadows = new ShadowPass(Device, profile.ShadowMapSize);
        _world = new WorldPass(Device, profile);
        // With several samples the edges are already smooth, so presenting need not smooth them.
        _present = new PresentPass(Device, smoothsEdges: profile.Samples == 1);
        _interface = new InterfacePass(Device);
        _worldPicture = new DrawTarget(Screen.Width, Screen.Height, profile.Samples);
    }

    public GraphicsDevice Device { get; } = new();

    public void DrawFrame()
    {
        Device.BeginFrame();
        // These go first, so that the main camera can show their pictures from this same frame.
        for (var index = 0; index < Camera.All.Count; index++)
        {
            if (Camera.All[index] is { Target: { } target } offscreen)
            {
                Render(offscreen, target);
            }
        }

        if (Camera.Main is { } camera)
        {
            DrawThrough(camera);
        }
        else
        {
            // Both branches leave the window bound, which the interface is then drawn on.
            BeginWindow();
            Gl.ClearColor(WithoutCamera.R, WithoutCamera.G, WithoutCamera.B, 1f);
            Gl.Clear(Gl.ColorBit);
        }

        _interface.DrawOnScreen();
    }

    public void Render(Camera camera, RenderTexture target)
    {
        // The aspect comes from the target, not the screen: 512 by 256 gives 2.
        var view = new View(camera, target.Size.X / target.Size.Y, isForTexture: true);
        Draw(view, shadows: null, Device.TargetOf(target), target.Width, target.Height);
    }

    /// <summary>
    /// Expects the target to have been rendered. Drawing leaves premultiplied colours, so they are
    /// converted back; the rows keep the order in which they were read.
    /// </summary>
    public void ReadBack(RenderTexture target)
    {
        Device.TargetOf(target).BindForReading();
        Read(target);
        Alpha.Unpremultiply(target.Pixels);
    }

    public Texture CaptureScreen()
    {
        // A frame that has been shown can no longer be read, so it is drawn once more.
        DrawFrame();

        var picture = new Texture(Screen.Width, Screen.Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Window);
        Read(picture);
        // OpenGL returns the bottom row first.
        TurnUpright(picture);
        return picture;
    }

    private static void BeginWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    private static void Read(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        picture.MarkChanged();
    }

    private static void TurnUpright(Texture picture)
    {
        var rowBytes = picture.Width * Texture.BytesPerPixel;
        byte[] bottomUp = [.. picture.Pixels];
        for (var row = 0; row < picture.Height; row++)
        {
            // Counts from the end, so row 0 lands in the last row and the last row at offset 0.
            // The copy is needed because source and destination are the same picture.
            bottomUp.AsSpan(row * rowBytes, rowBytes).CopyTo(picture.Pixels.AsSpan(^((row + 1) * rowBytes)));
        }
    }

    private void DrawThrough(Camera camera)
    {
        var view = new View(camera, camera.Aspect, isForTexture: false);
        var lighting = Lighting.Current;
        // Stays null when either the quality setting or the lighting rules shadows out.
        ShadowFrame? shadows = null;
        if (Quality.Shadows && lighting.CastsShadows)
        {
            shadows = _shadows.Gather(view, lighting.SunDirection);
            _shadows.Draw(shadows.Value);
        }

        // A screen of 1280 by 720 at scale 0.75 is drawn at 960 by 540. The minimum of one pixel
        // keeps a tiny scale from giving an empty target.
        var size = Vector2.Max(Vector2.Round(Screen.Size * Quality.RenderScale), Vector2.One);
        Draw(view, shadows, _worldPicture, (int)size.X, (int)size.Y);

        BeginWindow();
        _present.Draw(_worldPicture);
    }

    private void Draw(in View view, ShadowFrame? shadows, DrawTarget target, int width, int height)
    {
        target.Begin(width, height);
        _world.Gather(view);
        _world.Draw(view, shadows);
        // Comes before End, so that it is resolved together with the world.
        _interface.DrawInWorld(view);
        target.End();
    }
}
