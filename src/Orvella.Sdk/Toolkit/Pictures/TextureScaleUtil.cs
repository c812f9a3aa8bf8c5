/*
 * Resizes a texture by working backwards: each target pixel is mapped to a place in the source and
 * read there, either blended from four neighbours or taken from one. ChangeScale sets the source
 * aside, resizes the given texture and has ForEachRow call FillRow once per row. Rows may run on
 * several threads without a lock, because FillRow writes only its own row and only reads the
 * source.
 */
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Rendering;

namespace Orvella.Toolkit;

/// <summary>Resamples a picture in place, sharing the rows among the processors.</summary>
public static class TextureScaleUtil
{
    private const string Tag = "[TextureScaleUtil.ChangeScale]";
    private const int Channels = Texture.BytesPerPixel;

    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear = true)
    {
        if (texture is null)
        {
            Log.Error($"{Tag} 텍스쳐가 정상적이지 않습니다.");
            return;
        }

        if (width <= 0 || height <= 0)
        {
            Log.Error($"{Tag} {(width <= 0 ? "width" : "height")} 가 정상적이지 않습니다.");
            return;
        }

        // Built before Resize, since the rows still need the old size and pixels afterwards.
        var source = new Texture(texture.Width, texture.Height, texture.Pixels);
        texture.Resize(width, height);
        ForEachRow(height, row => FillRow(source, texture, row, useBilinear));
        texture.MarkChanged();
    }

    private static void ForEachRow(int height, Action<int> fill)
    {
        if (Math.Min(Environment.ProcessorCount, height) < 2)
        {
            for (var row = 0; row < height; row++)
            {
                fill(row);
            }

            return;
        }

        Log.Info("Scaleing Process Begin.");
        // Returns only after the last row is done, so MarkChanged follows every write.
        Parallel.For(0, height, fill);
        Log.Info("Scaleing Process End.");
    }

    private static void FillRow(Texture source, Texture target, int row, bool useBilinear)
    {
        // Blending reads one pixel further, so it spreads over one pixel less.
        var step = (useBilinear ? source.Size - Vector2.One : source.Size) / target.Size;
        // From 4 pixels wide to 8, the blended step is 3 / 8 = 0.375 and column 7 lands on 2.625,
        // between pixels 2 and 3; the unblended step is 0.5 and column 7 reads pixel 3.
        for (var column = 0; column < target.Width; column++)
        {
            var at = new Vector2(column, row) * step;
            var color = useBilinear ? Blend(source, at) : PixelAt(source, (int)at.X, (int)at.Y);
            for (var channel = 0; channel < Channels; channel++)
            {
                target.Pixels[(row * target.Width + column) * Channels + channel] = (byte)
                    MathF.Round(color[channel]);
            }
        }
    }

    private static Vector4 Blend(Texture source, Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var upper = Vector4.Lerp(PixelAt(source, x, y), PixelAt(source, x + 1, y), at.X - x);
        var lower = Vector4.Lerp(PixelAt(source, x, y + 1), PixelAt(source, x + 1, y + 1), at.X - x);
        return Vector4.Lerp(upper, lower, at.Y - y);
    }

    private static Vector4 PixelAt(Texture source, int x, int y)
    {
        // The limits matter for a source one pixel wide or high, where the neighbour at x + 1 or y
        // + 1 does not exist.
        var index = Math.Min(y, source.Height - 1) * source.Width + Math.Min(x, source.Width - 1);
        var pixel = source.Pixels.AsSpan(index * Channels, Channels);
        return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]);
    }
}
