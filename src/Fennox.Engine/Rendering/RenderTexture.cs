namespace Fennox.Engine.Rendering;

/// <summary>A picture that a camera draws; its pixels reach memory only through <see cref="ReadBack"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Fetches what was last drawn into <see cref="Texture.Pixels"/>.</summary>
    public void ReadBack() => Capture.Device?.ReadBack(this);
}
