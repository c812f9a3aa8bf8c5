using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>One camera's picture as the passes need it.</summary>
internal readonly struct View
{
    /// <param name="isForTexture">Turns it upside down: a texture's first row is its top, OpenGL's the bottom.</param>
    public View(Camera camera, float aspect, bool isForTexture)
    {
        Camera = camera;
        IsForTexture = isForTexture;
        WorldToClip = camera.WorldToClip(aspect);
        Volume = new ViewVolume(WorldToClip);
        WorldToDevice = WorldToClip * ClipToDevice * Matrix4x4.CreateScale(1f, isForTexture ? -1f : 1f, 1f);
    }

    /// <summary>Stretches the engine's depth, 0 to 1, over OpenGL's, -1 to 1.</summary>
    public static Matrix4x4 ClipToDevice =>
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public Camera Camera { get; }

    public bool IsForTexture { get; }

    public Matrix4x4 WorldToClip { get; }

    public Matrix4x4 WorldToDevice { get; }

    public ViewVolume Volume { get; }
}
