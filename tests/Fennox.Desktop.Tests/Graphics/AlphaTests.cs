using Fennox.Desktop.Graphics;

namespace Fennox.Desktop.Tests.Graphics;

public sealed class AlphaTests
{
    [Theory]
    [InlineData(200, 100, 50, 255, 200, 100, 50)]
    [InlineData(200, 100, 50, 0, 0, 0, 0)]
    [InlineData(255, 128, 1, 128, 128, 64, 0)]
    [InlineData(9, 255, 100, 1, 0, 1, 0)]
    public void Colour_is_scaled_by_alpha_which_stays(
        byte red,
        byte green,
        byte blue,
        byte alpha,
        byte premultipliedRed,
        byte premultipliedGreen,
        byte premultipliedBlue
    )
    {
        // The same pixel twice, after a solid one, so that a skipped pixel cannot leave the next one alone.
        byte[] source = [1, 2, 3, 255, red, green, blue, alpha, red, green, blue, alpha];
        var result = new byte[source.Length];
        result.AsSpan().Fill(77);

        Alpha.Premultiply(source, result);

        byte[] pixel = [premultipliedRed, premultipliedGreen, premultipliedBlue, alpha];
        Assert.Equal([1, 2, 3, 255, .. pixel, .. pixel], result);
    }
}
