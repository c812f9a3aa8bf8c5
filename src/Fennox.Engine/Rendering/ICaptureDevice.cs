using Fennox.Engine.Cameras;

namespace Fennox.Engine.Rendering;

/// <summary>What the engine asks of the window when it wants a picture outside the usual frame.</summary>
public interface ICaptureDevice
{
    void Render(Camera camera, RenderTexture target);

    void ReadBack(RenderTexture target);

    Texture CaptureScreen();
}
