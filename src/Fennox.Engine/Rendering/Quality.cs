namespace Fennox.Engine.Rendering;

/// <summary>What the player may give up of the picture for the sake of speed.</summary>
public static class Quality
{
    private const float MinRenderScale = 0.1f;
    private const float MaxRenderScale = 2f;

    /// <summary>When off, no <see cref="Lighting"/> casts shadows.</summary>
    public static bool Shadows { get; set; } = true;

    /// <summary>The world's resolution as a share of the window's. The interface always stays sharp.</summary>
    public static float RenderScale
    {
        get;
        set => field = float.IsNaN(value) ? 1f : Math.Clamp(value, MinRenderScale, MaxRenderScale);
    } = 1f;
}
