namespace Fennox.Desktop.Graphics;

/// <summary>How much work the renderer puts into edges and shadows.</summary>
/// <param name="Samples">Samples a pixel; with 1, edges are smoothed afterwards by a cheap filter.</param>
/// <param name="ShadowMapSize">The side of the sun's depth picture, in pixels.</param>
/// <param name="BlursShadows">Whether a shadow's edge is averaged from several looks at the map.</param>
public sealed record GraphicsProfile(int Samples, int ShadowMapSize, bool BlursShadows)
{
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    public static GraphicsProfile Fine { get; } = new(Samples: 4, ShadowMapSize: 2048, BlursShadows: true);

    public static GraphicsProfile Fast { get; } = new(Samples: 1, ShadowMapSize: 1024, BlursShadows: false);

    /// <summary>The profile that suits the renderer which the driver names.</summary>
    public static GraphicsProfile For(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Fast
            : Fine;
}
