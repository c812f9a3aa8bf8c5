/*
 * Changes interface graphics in place: drops their assets, fits their rectangles to the picture
 * they draw, and mirrors a texture view through its window. The two sizing methods share one path:
 * the native size is read from the graphic, scaled by one factor for both axes so that the
 * proportions hold, and written to the rectangle. Clearing and sizing do nothing for a graphic
 * that is not alive.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>Clears, sizes and mirrors interface graphics, and opens masks by a fraction.</summary>
public static partial class UIBehaviourExtensions
{
    public static readonly Rect UVNormal = new(0f, 0f, 1f, 1f);
    /// <summary>
    /// Starts at the right edge and runs leftwards: x goes from 1 to 1 - 1 = 0, which covers the
    /// whole texture mirrored.
    /// </summary>
    public static readonly Rect UVFlipX = new(1f, 0f, -1f, 1f);
    public static readonly Rect UVFlipY = new(0f, 1f, 1f, -1f);
    public static readonly Rect UVFlipXY = new(1f, 1f, -1f, -1f);

    public enum UVType
    {
        Normal,
        FlipX,
        FlipY,
        FlipXY,
    }

    public static void ClearAsset(this Label? text, bool fontOnly = false)
    {
        if (text.IsAlive())
        {
            text.Font = null;
            text.Material = fontOnly ? text.Material : null;
        }
    }

    public static void ClearAsset(this Image? image, bool spriteOnly = false)
    {
        if (image.IsAlive())
        {
            image.Sprite = null;
            image.OverrideSprite = null;
            image.Material = spriteOnly ? image.Material : null;
        }
    }

    public static void ClearAsset(this TextureView? view, bool textureOnly = false)
    {
        if (view.IsAlive())
        {
            view.Texture = null;
            view.Material = textureOnly ? view.Material : null;
        }
    }

    /// <summary>Gives an image or a texture view its picture's size, grown in proportion to cover a minimum.</summary>
    public static void SetNativeOrMinSize(this Graphic? graphic, Vector2 size)
    {
        if (graphic.IsAlive() && GetNativeSize(graphic) is { } native)
        {
            SetSize(graphic, CalcMinSize(native, Vector2.Max(size, Vector2.Zero)));
        }
    }

    /// <summary>Gives an image or a texture view its picture's size, shrunk in proportion to fit a maximum.</summary>
    public static void SetNativeOrMaxSize(this Graphic? graphic, Vector2 size)
    {
        if (graphic.IsAlive() && GetNativeSize(graphic) is { } native)
        {
            SetSize(graphic, CalcMaxSize(native, size));
        }
    }

    public static void SetUV(this TextureView view, UVType type) =>
        view.Window = type switch
        {
            UVType.Normal => UVNormal,
            UVType.FlipX => UVFlipX,
            UVType.FlipY => UVFlipY,
            UVType.FlipXY => UVFlipXY,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// An override sprite wins over the plain one. A texture view counts only what its window
    /// shows: 200 by 100 under a window of 0.5 by 1 gives 100 by 100, and Abs keeps the negative
    /// sizes of mirrored windows out of the result. Null means no picture to measure, and callers
    /// then leave the rectangle alone.
    /// </summary>
    private static Vector2? GetNativeSize(Graphic graphic) =>
        graphic switch
        {
            Image image => (image.OverrideSprite ?? image.Sprite)?.Size,
            TextureView { MainTexture: { } texture } view => Vector2.Round(
                texture.Size * Vector2.Abs(view.Window.Size)
            ),
            _ => null,
        };

    private static Vector2 CalcMinSize(Vector2 native, Vector2 minimum)
    {
        if (!HasArea(native))
        {
            return minimum;
        }

        // The larger ratio makes both sides reach the minimum, and the 1 keeps a big picture from
        // shrinking: 100 by 50 with a minimum of 200 by 200 has ratios 2 and 4 and becomes 400 by
        // 200.
        var ratio = minimum / native;
        return native * MathF.Max(1f, MathF.Max(ratio.X, ratio.Y));
    }

    private static Vector2 CalcMaxSize(Vector2 native, Vector2 maximum)
    {
        if (!HasArea(native) || !HasArea(maximum))
        {
            return Vector2.Zero;
        }

        // The smaller ratio makes both sides fit: 400 by 200 within 100 by 100 has ratios 0.25 and
        // 0.5 and becomes 100 by 50.
        var ratio = maximum / native;
        return native * MathF.Min(1f, MathF.Min(ratio.X, ratio.Y));
    }

    private static bool HasArea(Vector2 size) => size is { X: > 0f, Y: > 0f };

    private static void SetSize(Graphic graphic, Vector2 size)
    {
        // With both anchors at one point, the size delta is the size itself and no longer an
        // addition to the parent's stretch.
        graphic.Rect.AnchorMax = graphic.Rect.AnchorMin;
        graphic.Rect.SizeDelta = size;
    }
}
