using Fennox.Engine.Rendering;

namespace Fennox.Desktop.Graphics;

/// <summary>Makes the smaller copies of a picture that it is drawn from when shown far below its size.</summary>
internal static class Mipmaps
{
    private const int Bytes = Texture.BytesPerPixel;

    /// <summary>Whether each of the first <paramref name="levels"/> halvings leaves whole pixels on both sides.</summary>
    public static bool HalvesEvenly(int width, int height, int levels)
    {
        var block = 1 << levels;
        return width % block == 0 && height % block == 0;
    }

    /// <summary>Widens a run of rows to whole blocks of 2^<paramref name="levels"/> rows.</summary>
    public static (int First, int Count) Block(int first, int count, int levels)
    {
        var block = 1 << levels;
        var start = first / block * block;
        var end = (first + count + block - 1) / block * block;
        return (start, end - start);
    }

    /// <summary>Averages each square of four pixels into one, in place or into another buffer.</summary>
    /// <param name="pixels">Rows of premultiplied pixels, an even number of them, each an even number wide.</param>
    /// <param name="destination">Takes the rows of half the width and height; it may be <paramref name="pixels"/> itself.</param>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, Span<byte> destination)
    {
        var rowBytes = width * Bytes;
        var rows = pixels.Length / rowBytes;
        var halfRowBytes = rowBytes / 2;
        for (var row = 0; row < rows / 2; row++)
        {
            var top = pixels.Slice(2 * row * rowBytes, rowBytes);
            var bottom = pixels.Slice((2 * row + 1) * rowBytes, rowBytes);
            var result = destination.Slice(row * halfRowBytes, halfRowBytes);

            // Each written byte lies at or before every byte that it is averaged from, so halving in place is safe.
            for (var pixel = 0; pixel < width / 2; pixel++)
            {
                for (var channel = 0; channel < Bytes; channel++)
                {
                    var left = 2 * pixel * Bytes + channel;
                    var sum = top[left] + top[left + Bytes] + bottom[left] + bottom[left + Bytes];
                    result[pixel * Bytes + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
