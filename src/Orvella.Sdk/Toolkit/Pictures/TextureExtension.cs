using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using EngineCapture = Fennox.Engine.Rendering.Capture;

namespace Orvella.Toolkit;

/// <summary>Renders a camera into a target on demand, and copies a target's pixels into a texture.</summary>
public static class TextureExtension
{
    /// <summary>The graphics back end counts rows from the bottom.</summary>
    public static bool IsCoordLB => true;

    public static void Capture(this RenderTexture? target, Camera? camera)
    {
        if (target is not null && camera.IsAlive())
        {
            EngineCapture.Render(camera, target);
        }
    }

    public static void Capture(this RenderTexture? target, Camera? camera, LayerMask cullingMask)
    {
        if (camera.IsGone())
        {
            return;
        }

        var ownMask = camera.VisibleLayers;
        camera.VisibleLayers = cullingMask;
        target.Capture(camera);
        camera.VisibleLayers = ownMask;
    }

    public static void Picture(
        this RenderTexture? source,
        Texture? destination,
        int srcX = 0,
        int srcY = 0,
        int dstX = 0,
        int dstY = 0
    ) =>
        source?.Picture(
            destination,
            new Rect(srcX, srcY, source.Width - srcX, source.Height - srcY),
            dstX,
            dstY
        );

    /// <summary>The rectangle is measured down from the destination's height; dstY counts up from its bottom.</summary>
    public static void Picture(
        this RenderTexture? source,
        Texture? destination,
        Rect sourceRect,
        int dstX = 0,
        int dstY = 0
    )
    {
        if (source is null || destination is null)
        {
            return;
        }

        var bottom = destination.Height - (int)(sourceRect.Y + sourceRect.Height);
        source.ReadInto(
            destination,
            new Rect(sourceRect.X, bottom, sourceRect.Width, sourceRect.Height),
            dstX,
            dstY
        );
    }

    /// <summary>Copies the part of a region that lies inside both pictures; all rows count from the bottom.</summary>
    internal static void ReadInto(
        this RenderTexture source,
        Texture destination,
        Rect region,
        int dstX = 0,
        int dstY = 0
    )
    {
        source.ReadBack();
        for (var y = 0; y < (int)region.Height; y++)
        {
            var fromRow = source.Height - 1 - ((int)region.Y + y);
            var toRow = destination.Height - 1 - (dstY + y);
            for (var x = 0; x < (int)region.Width; x++)
            {
                var fromColumn = (int)region.X + x;
                if (source.Holds(fromColumn, fromRow) && destination.Holds(dstX + x, toRow))
                {
                    destination.SetPixel(dstX + x, toRow, source.GetPixel(fromColumn, fromRow));
                }
            }
        }
    }

    private static bool Holds(this Texture texture, int x, int y) =>
        x >= 0 && x < texture.Width && y >= 0 && y < texture.Height;
}
