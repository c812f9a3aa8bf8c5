using Fennox.Engine.Rendering;

namespace Fennox.Content.Scenes;

/// <summary>What the studios' cameras draw on. Every level uses the same textures.</summary>
public sealed class Films
{
    /// <summary>Wide enough to fill the preview of an upright window; a wide window shows its middle.</summary>
    public RenderTexture Fitting { get; } = new(1000, 520);

    public RenderTexture Portrait { get; } = new(160, 160);
}
