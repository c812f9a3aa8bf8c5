/*
 * Checks painting, change tracking and page packing of textures by reading pixels back, without a
 * scene or the game loop. The first tests paint or set pixels on a Texture and look at its pixels,
 * its PNG or the rows it reports as changed. The last two reserve rooms on TexturePages and check
 * where the white spot of a page ends up.
 */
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
                    // Counted atomically, so the total holds even if regions are painted on
                    // several threads.
                    Interlocked.Increment(ref painted);
                    canvas.Clear(SKColors.White);
                }
            );
        }

        Assert.Equal(0, painted);
        Assert.All(texture.Pixels, channel => Assert.Equal(byte.MaxValue, channel));
        Assert.Equal(Color.White, texture.GetPixel(15, 0));
        // Equal to the number of regions, so neither reading Pixels nor the later GetPixel painted
        // one twice.
        Assert.Equal(texture.Width, painted);
    }

    [Fact]
    public void Painting_keeps_translucent_colours_whole_through_to_the_png()
    {
        var texture = new Texture(4, 4);

        texture.PaintRegion(2, 0, 2, 1, canvas => canvas.Clear(new SKColor(255, 0, 0, 128)));

        // Red must come back as 255. Premultiplied by an alpha of 128 it would read 128 and look
        // too dark when blended again.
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
        // A first row and a count: rows 3 to 6 cover both changed pixels as one span. Taking it
        // resets the record, so the next count is zero.
        Assert.Equal((3, 4), texture.TakeChangedRows());
        Assert.Equal(0, texture.TakeChangedRows().Count);

        texture.SetPixel(0, 9, Color.Red);
        // Row 9 no longer exists after this, so the pending change has to shrink to the two rows
        // left.
        texture.Resize(2, 2);
        Assert.Equal((0, 2), texture.TakeChangedRows());
    }

    /// <summary>
    /// Rooms 61 long leave just 3 pixels beside them on a page of 64, so the spot has to find its
    /// place along the other side.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(8, 3, 3)]
    [InlineData(2, 61, 20)]
    [InlineData(0, 20, 61)]
    public void Pages_keep_a_white_spot_that_no_reserved_room_covers_or_touches(
        int gutter,
        int width,
        int height
    )
    {
        var pages = new TexturePages("Pages", 64, gutter);
        List<(Texture Page, int X, int Y)> rooms = [pages.Reserve(width, height)];
        // Fills the first page until a room lands on another one; that last room is not kept.
        while (pages.Reserve(width, height) is var next && next.Page == rooms[0].Page)
        {
            rooms.Add(next);
        }

        var page = rooms[0].Page;
        // WhiteSpot is a fraction of the page, so the size turns it into pixels.
        var middle = page.WhiteSpot!.Value * page.Size;
        var spot = new Rect(
            middle - new Vector2(Texture.WhiteSpotSize / 2f),
            new Vector2(Texture.WhiteSpotSize)
        );
        var spotPixels = Enumerable.Range(0, Texture.WhiteSpotSize * Texture.WhiteSpotSize);
        // The 4 has to equal WhiteSpotSize for the index to walk the square row by row: pixel 5 is
        // column 1, row 1.
        Assert.All(
            spotPixels,
            pixel =>
                Assert.Equal(Color.White, page.GetPixel((int)spot.X + pixel % 4, (int)spot.Y + pixel / 4))
        );
        Assert.All(
            rooms,
            room =>
                Assert.False(
                    new Rect(room.X - 1, room.Y - 1, width + 2, height + 2).Overlaps(spot),
                    $"{room}"
                )
        );
        Assert.All(rooms, room => Assert.True(room.X + width <= 64 && room.Y + height <= 64, $"{room}"));
    }

    [Fact]
    public void A_room_as_large_as_the_page_leaves_no_white_spot()
    {
        var (page, x, y) = new TexturePages("Pages", 64).Reserve(64, 64);

        // With no space left the page gives null, and the corner stays clear because no white is
        // painted under the room.
        Assert.Equal((null, 0, 0), (page.WhiteSpot, x, y));
        Assert.Equal(0, page.GetPixel(0, 0).A);
    }
}
