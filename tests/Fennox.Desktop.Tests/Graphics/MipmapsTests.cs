/*
 * Checks the halving of images with four bytes a pixel, and the row and size arithmetic around it.
 * Averages are compared with sums worked out by hand, and halving in place with halving into a
 * second buffer.
 */
using Fennox.Desktop.Graphics;

namespace Fennox.Desktop.Tests.Graphics;

public sealed class MipmapsTests
{
    [Fact]
    public void Each_pixel_of_the_smaller_copy_is_the_rounded_average_of_its_four()
    {
        // Two rows of four pixels: every channel of the first square differs, and the second averages 83.75.
        byte[] pixels =
        [
            0,
            10,
            255,
            1,
            1,
            200,
            8,
            255, /**/
            40,
            40,
            40,
            40,
            0,
            0,
            0,
            0,
            255,
            30,
            255,
            2,
            3,
            0,
            7,
            255, /**/
            40,
            40,
            40,
            40,
            255,
            255,
            255,
            255,
        ];
        // The first square sums to 259, 240, 525 and 513, so its averages are 64.75, 60, 131.25
        // and 128.25; cutting off the fraction would give 64 in the first channel.
        var expected = new byte[] { 65, 60, 131, 128, 84, 84, 84, 84 };

        var copy = new byte[8];
        Mipmaps.Halve(pixels, 4, copy);
        Assert.Equal(expected, copy);

        Mipmaps.Halve(pixels, 4, pixels);
        Assert.Equal(expected, pixels[..8]);
    }

    [Fact]
    public void Halving_in_place_matches_halving_into_another_buffer_over_several_levels()
    {
        var random = new Random(5);
        var pixels = new byte[16 * 8 * 4];
        random.NextBytes(pixels);

        var (width, rows, apart) = (16, 8, pixels.ToArray());
        while (rows > 1)
        {
            var next = new byte[apart.Length / 4];
            Mipmaps.Halve(apart, width, next);
            // The source is cut to the level still in use, because the buffer keeps its full
            // length while the picture in it shrinks to a quarter.
            Mipmaps.Halve(pixels.AsSpan(0, width * rows * 4), width, pixels);
            (width, rows, apart) = (width / 2, rows / 2, next);
            // Bytes past this length are left over from larger levels and don't count.
            Assert.Equal(apart, pixels[..apart.Length]);
        }
    }

    /// <summary>
    /// Three levels make blocks of 8 rows: rows 330 to 630 start in the block at 328 and end in the
    /// one that stops at 632, hence 304. An empty range stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 8)]
    [InlineData(5, 1, 0, 8)]
    [InlineData(7, 2, 0, 16)]
    [InlineData(8, 8, 8, 8)]
    [InlineData(330, 301, 328, 304)]
    [InlineData(1024, 0, 1024, 0)]
    public void Changed_rows_widen_to_whole_blocks(int first, int count, int blockFirst, int blockCount) =>
        Assert.Equal((blockFirst, blockCount), Mipmaps.Block(first, count, levels: 3));

    /// <summary>
    /// Three halvings need both sides to divide by 8: 224 gives 28, but 100 gives 12.5 and 36 gives
    /// 4.5.
    /// </summary>
    [Theory]
    [InlineData(1024, 1024, true)]
    [InlineData(224, 224, true)]
    [InlineData(1, 1, false)]
    [InlineData(100, 64, false)]
    [InlineData(64, 36, false)]
    public void Only_sides_that_halve_three_times_into_whole_pixels_are_averaged_here(
        int width,
        int height,
        bool halves
    ) => Assert.Equal(halves, Mipmaps.HalvesEvenly(width, height, levels: 3));
}
