/*
 * Checks that the shadow map fitted to a camera's view covers the ground in sight and moves in
 * whole map pixels. Both tests go through OnMap, which fits the frame afresh from the camera's
 * present place, so moving the camera between two calls is enough to compare two fits.
 */
using Fennox.Desktop.Graphics;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Testing;

namespace Fennox.Desktop.Tests.Graphics;

public sealed class ShadowFrameTests : EngineTest
{
    private const int MapSize = 1024;

    private readonly Camera _camera = Build(root =>
        root.Child("Camera", new(40, 30, -30), new(50, 20, 0)).Add(new Camera())
    );

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 0)]
    [InlineData(0, 720)]
    [InlineData(1280, 720)]
    public void The_map_covers_the_ground_in_every_corner_of_the_view(float x, float y)
    {
        var sight = _camera.RayThrough(new(x, y));
        // Follows the sight line to height zero, where the ground is taken to be.
        var ground = sight.Origin - sight.Direction * (sight.Origin.Y / sight.Direction.Y);

        Assert.True(OnMap(ground) is { X: > -1 and < 1, Y: > -1 and < 1, Z: > 0 and < 1 });
    }

    [Fact]
    public void The_map_moves_by_whole_pixels_so_that_shadows_do_not_crawl()
    {
        var before = OnMap(Vector3.Zero);

        _camera.Transform.Position += new Vector3(0.537f, 0, 0.211f);

        // Clip space is 2 wide, so half the map size turns a clip distance into map pixels.
        var pixels = (OnMap(Vector3.Zero) - before).AsVector2() * MapSize / 2;
        // Without this a map that stood still would pass the next check.
        Assert.True(pixels.Length() > 1);
        Assert.Equal(0, Vector2.Distance(pixels, Vector2.Round(pixels)), 0.01f);
    }

    private Vector3 OnMap(Vector3 point)
    {
        var frame = ShadowFrame.Fit(
            _camera.WorldToClip(_camera.Aspect),
            Lighting.Current.SunDirection,
            MapSize
        );
        return Vector3.Transform(point, frame.WorldToClip);
    }
}
