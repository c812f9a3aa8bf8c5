/*
 * Draws a sprite on a quad that this renderer alone holds, with the sprite's texture on its own
 * material. Setting the sprite or the height runs Fit, which rewrites the quad's corners and
 * texture coordinates in place and marks it changed. Without a sprite, Shape is null, and a height
 * set meanwhile is used once a sprite arrives.
 */
using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>Shows a sprite in the world, unlit, centred in its object's x-y plane and seen from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh _quad = Mesh.Quad();

    public SpriteRenderer()
    {
        Material = new Material { IsUnlit = true, IsTransparent = true };
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            OwnMaterial.Texture = value?.Texture;
            Fit();
        }
    }

    /// <summary>The height in world units; the width follows from the sprite's proportions.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1f;

    public Color Tint
    {
        get => OwnMaterial.Tint;
        set => OwnMaterial.Tint = value;
    }

    public override Mesh? Shape => Sprite is null ? null : _quad;

    private void Fit()
    {
        Invalidate();
        if (Sprite is null)
        {
            return;
        }

        // A sprite of 200 by 100 at height 3 gives (2, 1) * 3 / 2, so half is (3, 1.5).
        // PixelsPerUnit cancels out.
        var half = Sprite.Size / Sprite.Size.Y * Height / 2f;
        var (topLeft, bottomRight) = (Sprite.UvTopLeft, Sprite.UvBottomRight);
        // Texture coordinates grow downwards and y upwards, so the lower corners take the bottom
        // edge of the region.
        SetCorner(0, -half.X, -half.Y, new Vector2(topLeft.X, bottomRight.Y));
        SetCorner(1, -half.X, half.Y, topLeft);
        SetCorner(2, half.X, half.Y, new Vector2(bottomRight.X, topLeft.Y));
        SetCorner(3, half.X, -half.Y, bottomRight);
        _quad.MarkChanged();
    }

    private void SetCorner(int corner, float x, float y, Vector2 uv)
    {
        _quad.Positions[corner] = new Vector3(x, y, 0f);
        _quad.Uvs[corner] = uv;
    }
}
