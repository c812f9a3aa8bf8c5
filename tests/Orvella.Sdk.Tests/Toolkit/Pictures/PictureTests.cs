/*
 * Checks the picture helpers on tiny textures whose pixels can be worked out by hand: scaling,
 * camera shots written to disk, region copies and colour blending. Coordinates matter most here,
 * because a shot and a copy may place rows differently from what the arguments suggest.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Orvella.Toolkit;
using SkiaSharp;

namespace Orvella.Tests.Toolkit;

public class PictureTests : EngineTest
{
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>
    /// Blending steps through the source by (2 - 1) / 4, so reds run 0, 50, 100, 150 and stop short
    /// of 200; repeating picks source columns 0, 0, 1, 1.
    /// </summary>
    [Theory]
    [InlineData(true, new byte[] { 0, 50, 100, 150 })]
    [InlineData(false, new byte[] { 0, 0, 200, 200 })]
    public void Resampling_blends_or_repeats_pixels(bool bilinear, byte[] reds)
    {
        var texture = new Texture(2, 1, [0, 0, 0, 255, 200, 0, 0, 255]);

        TextureScaleUtil.ChangeScale(texture, 4, 3, bilinear);

        Assert.Equal([.. reds, .. reds, .. reds], texture.Pixels.Chunk(4).Select(pixel => pixel[0]));
    }

    [Fact]
    public void A_shot_takes_the_lower_left_of_the_cameras_own_target_and_leaves_it_set()
    {
        var target = new RenderTexture(4, 4);
        // Row 2 of 4 is the top row of the lower left 2 by 2 block, so it becomes row 0 of the
        // saved image.
        target.SetPixel(0, 2, Red);
        var camera = Build(root => root.Add(new Camera { Target = target }));

        ScreenShotUtil.SaveScene(DataFolder + "/shots/", "shot", camera, 2);

        using var saved = SKBitmap.Decode(DataFolder + "/shots/shot.png");
        Assert.Equal((2, SKColors.Red), (saved.Width, saved.GetPixel(0, 0)));
        Assert.Same(target, camera.Target);
    }

    [Fact]
    public void A_picture_copies_a_region_and_clips_what_does_not_fit()
    {
        var source = new RenderTexture(3, 3);
        var destination = new Texture(3, 3);
        source.SetPixel(1, 1, Red);

        // From (1, 1) a 2 by 2 area is left, of which one column fits at dstX 2; the marked pixel
        // arrives in row 1 although dstY is 0.
        source.Picture(destination, srcX: 1, srcY: 1, dstX: 2, dstY: 0);

        Assert.Equal(Red, destination.GetPixel(2, 1));
    }

    [Fact]
    public void A_blend_runs_from_the_first_colour_to_the_second()
    {
        Color from = new(1f, 0f, 0f, 0f),
            to = new(0f, 1f, 0f, 0.5f);

        Assert.Equal(from, ColorExtensions.Lerp(from, to, -1f, isRGBA: true));
        // Without isRGBA the alpha comes out as 1 and is not blended.
        Assert.Equal(new Color(0.75f, 0.25f, 0f, 1f), ColorExtensions.Lerp(from, to, 0.25f, isRGBA: false));
        Assert.Equal(
            new ByteColor(150, 50, 0),
            ColorExtensions.Lerp(new ByteColor(200, 0, 0), new ByteColor(0, 200, 0), 0.25f, isRGBA: false)
        );
        Assert.Equal(127, new ByteColor(255, 0, 0).GetLightness());
    }
}
