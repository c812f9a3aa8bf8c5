using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>A named region of a texture, in pixels from the texture's top left corner.</summary>
public sealed class Sprite(Texture texture, Rect region)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    public Rect Region { get; } = region;

    /// <summary>The margins that keep their size when the sprite is stretched as nine slices.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>Above 1 for art drawn finer than it is shown.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>The natural size, in units.</summary>
    public Vector2 Size => new Vector2(Region.Width, Region.Height) / PixelsPerUnit;

    public Vector2 UvTopLeft => new Vector2(Region.X, Region.Y) / Texture.Size;

    public Vector2 UvBottomRight =>
        new Vector2(Region.X + Region.Width, Region.Y + Region.Height) / Texture.Size;
}
