using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>How a surface looks; a change shows at once on every renderer that shares the material.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    /// <summary>Multiplies the mesh's own colours. Its alpha counts only on a transparent material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added after lighting; black is no glow.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Shows the plain colours, without sun or shadow.</summary>
    public bool IsUnlit { get; set; }

    /// <summary>Blends with what is behind it, and casts no shadow.</summary>
    public bool IsTransparent { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>How many times the texture repeats across the mesh.</summary>
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>How fast the texture coordinates slide, in repeats per second.</summary>
    public Vector2 TextureScroll { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
