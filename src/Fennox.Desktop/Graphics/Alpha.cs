/*
 * Multiplies colour by alpha on the way to the graphics card and divides it out on the way back,
 * in integer arithmetic on pixels whose fourth byte is alpha. DeviceTexture premultiplies before
 * an upload, and FrameRenderer undoes it after reading a target back.
 */
using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Converts between the engine's plain pixels and the premultiplied ones that are drawn with.</summary>
internal static class Alpha
{
    private const int Channel = 3;

    public static void Premultiply(ReadOnlySpan<byte> source, Span<byte> destination)
    {
        // The copy already settles alpha and solid pixels. The destination may be longer than the
        // source, as a rented array can be.
        source.CopyTo(destination);
        for (var pixel = 0; pixel < source.Length; pixel += Texture.BytesPerPixel)
        {
            // Pictures are mostly clear or solid, and those pixels need no arithmetic.
            var alpha = source[pixel + Channel];
            if (alpha == byte.MaxValue)
            {
                continue;
            }

            if (alpha == 0)
            {
                destination.Slice(pixel, Channel).Clear();
                continue;
            }

            for (var index = pixel; index < pixel + Channel; index++)
            {
                // Rounds down: 200 at alpha 128 becomes 100, and Unpremultiply then returns 199.
                destination[index] = (byte)(source[index] * alpha / byte.MaxValue);
            }
        }
    }

    public static void Unpremultiply(Span<byte> pixels)
    {
        for (var pixel = 0; pixel < pixels.Length; pixel += Texture.BytesPerPixel)
        {
            var alpha = pixels[pixel + Channel];
            for (var index = pixel; alpha is > 0 and < byte.MaxValue && index < pixel + Channel; index++)
            {
                // Without the cap, a colour above its alpha would wrap: 200 at alpha 100 gives
                // 510.
                pixels[index] = (byte)Math.Min(pixels[index] * byte.MaxValue / alpha, byte.MaxValue);
            }
        }
    }
}
