namespace Fennox.Desktop.Graphics;

/// <summary>The box, seen from the sun, that a shadow map has to cover for one view.</summary>
/// <param name="WorldToClip">The sun's view and projection, with depth from 0 to 1.</param>
/// <param name="TexelSize">The longer side of one pixel of the map, in world units.</param>
internal readonly record struct ShadowFrame(Matrix4x4 WorldToClip, float TexelSize)
{
    /// <summary>Shadows are caught between the ground and this height.</summary>
    private const float Ceiling = 7f;

    private const float MaxViewDistance = 160f;
    private const float DepthMargin = 30f;
    private const float SizeStep = 4f;

    public static ShadowFrame Fit(Matrix4x4 viewToClip, Vector3 sunDirection, int mapSize)
    {
        var up = MathF.Abs(sunDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Matrix4x4.Invert(viewToClip, out var clipToWorld);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var near = Unproject(corner, 0f, clipToWorld);
            var sight = Vector3.Normalize(Unproject(corner, 0.9f, clipToWorld) - near);
            foreach (var height in (ReadOnlySpan<float>)[0f, Ceiling])
            {
                var point = Vector3.Transform(near + sight * DistanceTo(height, near, sight), toSun);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // The size changes in steps and the box moves by whole pixels, or edges would crawl as the view moves.
        var size = Vector2.Round((max - min).AsVector2() / SizeStep + Vector2.One) * SizeStep;
        var texel = size / mapSize;
        var low = Vector2.Round(((min + max).AsVector2() - size) / 2f / texel) * texel;
        var high = low + size;

        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            low.X,
            high.X,
            low.Y,
            high.Y,
            min.Z - DepthMargin,
            max.Z + DepthMargin
        );
        return new ShadowFrame(toSun * projection, MathF.Max(texel.X, texel.Y));
    }

    private static Vector3 Unproject(Vector2 point, float depth, Matrix4x4 clipToWorld)
    {
        var world = Vector4.Transform(new Vector4(point, depth, 1f), clipToWorld);
        return world.AsVector3() / world.W;
    }

    /// <summary>How far a line of sight runs before it has come down to a height.</summary>
    private static float DistanceTo(float height, Vector3 eye, Vector3 sight)
    {
        if (eye.Y <= height)
        {
            return 0f;
        }

        return sight.Y < 0f ? MathF.Min((height - eye.Y) / sight.Y, MaxViewDistance) : MaxViewDistance;
    }
}
