/*
 * Checks that a camera's conversions between world, screen and clip space agree in both
 * projections, and which camera counts as the main one. One world point is sent through each
 * conversion, and the results are compared on a view of 1280 by 720.
 */
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Testing;

namespace Fennox.Engine.Tests.Cameras;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool isOrthographic)
    {
        var camera = Build(root =>
            root.Child("Camera", new(0, 20, -20), new(45, 0, 0))
                .Add(new Camera { IsOrthographic = isOrthographic })
        );
        var point = new Vector3(2, 0, 3);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.AsVector2());
        var clip = Vector4.Transform(point, camera.WorldToClip(camera.Aspect));

        // The camera looks at the world's origin; the point lies to the right of it and farther
        // off, hence the upper right quarter.
        Assert.True(onScreen is { X: > 640 and < 1280, Y: > 360 and < 720, Z: > 0 });
        Assert.Equal(0f, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
        // The cross product is zero when the point lies on the ray's line.
        Assert.Equal(0f, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
        // Clip -1 to 1 maps to 0 to 1280 here and to 0 to 720 below, with screen Y growing
        // upwards.
        Assert.Equal(onScreen.X, (clip.X / clip.W + 1) * 640, 0.01f);
        Assert.Equal(onScreen.Y, (clip.Y / clip.W + 1) * 360, 0.01f);
        // This point is behind the camera, which a negative depth has to tell.
        Assert.True(camera.WorldToScreen(new(0, 40, -40)).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_never_one_meant_for_a_texture()
    {
        Build(root => root.Add(new Camera { IsOffscreen = true }));
        Build(root => root.Add(new Camera { Target = new RenderTexture(8, 8) }));
        var main = Build(root => root.Add(new Camera()));
        Assert.Same(main, Camera.Main);

        main.Enabled = false;
        // The two cameras meant for textures are still enabled, but don't stand in.
        Assert.Null(Camera.Main);
    }
}
