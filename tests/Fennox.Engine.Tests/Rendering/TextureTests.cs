using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using SkiaSharp;

namespace Fennox.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void Regions_painted_later_cost_nothing_until_read_and_then_are_all_there()
    {
        var (texture, painted) = (new Texture(16, 1), 0);
        for (var x = 0; x < texture.Width; x++)
        {
            texture.PaintRegionLater(
                x,
                0,
                1,
                1,
                canvas =>
                {
                    Interlocked.Increment(ref painted);
                    canvas.Clear(SKColors.White);
                }
            );
        }

        Assert.Equal(0, painted);
        Assert.All(texture.Pixels, channel => Assert.Equal(byte.MaxValue, channel));
        Assert.Equal(Color.White, texture.GetPixel(15, 0));
        Assert.Equal(texture.Width, painted);
    }

    [Fact]
    public void Painting_keeps_translucent_colours_whole_through_to_the_png()
    {
        var texture = new Texture(4, 4);

        texture.PaintRegion(2, 0, 2, 1, canvas => canvas.Clear(new SKColor(255, 0, 0, 128)));

        Assert.Equal(Color.FromBytes(255, 0, 0, 128), texture.GetPixel(3, 0));
        using var decoded = SKBitmap.Decode(texture.EncodePng());
        Assert.Equal(new SKColor(255, 0, 0, 128), decoded.GetPixel(2, 0));
        Assert.Equal(0, decoded.GetPixel(1, 0).Alpha);
    }

    [Fact]
    public void Changed_rows_are_reported_once_and_never_beyond_the_picture()
    {
        var texture = new Texture(2, 10);
        Assert.Equal((0, 10), texture.TakeChangedRows());

        texture.SetPixel(0, 6, Color.Red);
        texture.SetPixel(1, 3, Color.Red);
        Assert.Equal((3, 4), texture.TakeChangedRows());
        Assert.Equal(0, texture.TakeChangedRows().Count);

        texture.SetPixel(0, 9, Color.Red);
        texture.Resize(2, 2);
        Assert.Equal((0, 2), texture.TakeChangedRows());
    }
}
