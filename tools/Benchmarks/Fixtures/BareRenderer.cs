/*
 * Renders a scene through the shadow, world and present passes without the rest of the engine's
 * frame. Gather collects what a camera needs and stores it; Draw then uses the stored view and
 * shadow frame, and can be repeated without gathering again. Gather must therefore come before the
 * first Draw.
 */
using Fennox.Desktop.Graphics;
using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Raylib_cs;

namespace Fennox.Benchmarks.Fixtures;

/// <summary>Draws ready-made batches with the window's shaders and settings: no culling, no sorting and no interface.</summary>
internal sealed unsafe class BareRenderer
{
    private readonly ShadowPass _shadows;
    private readonly WorldPass _world;
    private readonly PresentPass _present;
    private readonly DrawTarget _picture;
    private View _view;
    private ShadowFrame _shadowFrame;

    public BareRenderer(GraphicsProfile profile)
    {
        var device = new GraphicsDevice();
        _shadows = new ShadowPass(device, profile.ShadowMapSize);
        _world = new WorldPass(device, profile);
        // Smoothing in the last pass stands in for multisampling, so it is on just when there is a
        // single sample.
        _present = new PresentPass(device, smoothsEdges: profile.Samples == 1);
        _picture = new DrawTarget(Screen.Width, Screen.Height, profile.Samples);
    }

    public void Gather(Camera camera)
    {
        _view = new View(camera, camera.Aspect, isForTexture: false);
        _shadowFrame = _shadows.Gather(_view, Lighting.Current.SunDirection);
        _world.Gather(_view);
    }

    public void Draw()
    {
        // The target has the full screen size, but a smaller part may be drawn: 1920 x 1080 at a
        // scale of 0.75 gives 1440 x 810.
        var size = Vector2.Round(Screen.Size * Quality.RenderScale);
        _shadows.Draw(_shadowFrame);
        _picture.Begin((int)size.X, (int)size.Y);
        _world.Draw(_view, _shadowFrame);
        _picture.End();

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        // The picture may have been smaller than the window, so the viewport is set to the full
        // size again.
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        _present.Draw(_picture);
        Raylib.SwapScreenBuffer();
    }
}
