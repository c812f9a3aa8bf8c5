using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Cameras;

/// <summary>Looks along its object's forward axis and shows what it sees in the window or in a texture.</summary>
/// <remarks>
/// Screen points are pixels from the bottom left, viewport points run from 0 to 1 the same way, and the z of
/// both is the distance in front of the camera (negative behind it).
/// </remarks>
[RunOrder(-2000)]
public sealed class Camera : Component
{
    private const float MinFieldOfView = 1f;
    private const float MaxFieldOfView = 170f;
    private const float MinDepth = 1e-5f;

    private static readonly List<Camera> EnabledCameras = [];

    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>The camera that fills the window: the first enabled one that may and has no target.</summary>
    public static Camera? Main =>
        EnabledCameras.Find(static camera => camera is { IsOffscreen: false, Target: null });

    /// <summary>Keeps a camera that will get its <see cref="Target"/> later from ever being the main one.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, MinFieldOfView, MaxFieldOfView);
    } = 35f;

    public bool IsOrthographic { get; set; }

    /// <summary>How many world units an orthographic picture spans from bottom to top.</summary>
    public float OrthographicHeight { get; set; } = 10f;

    public float NearDistance { get; set; } = 1f;

    public float FarDistance { get; set; } = 400f;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>Shown where nothing is drawn. In a texture it may be transparent.</summary>
    public Color Background { get; set; } = new(0.62f, 0.84f, 0.96f);

    /// <summary>When set, the camera draws into it every frame while enabled.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? new Vector2(Screen.Width, Screen.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The view and projection for a picture of the given proportions, with depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        var projection = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                OrthographicHeight * aspect,
                OrthographicHeight,
                NearDistance,
                FarDistance
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                aspect,
                NearDistance,
                FarDistance
            );
        return WorldToView * projection;
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var span = SpanAt(MathF.Abs(seen.Z) < MinDepth ? MinDepth : seen.Z);
        return new Vector3(seen.X / span.X + 0.5f, seen.Y / span.Y + 0.5f, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var span = SpanAt(point.Z);
        var seen = new Vector3((point.X - 0.5f) * span.X, (point.Y - 0.5f) * span.Y, point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    /// <summary>The line of sight through a screen point, starting at the near distance.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var near = ScreenToWorld(new Vector3(screenPoint, NearDistance));
        var far = ScreenToWorld(new Vector3(screenPoint, FarDistance));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>Draws into <see cref="Target"/> at once, whether or not the camera is enabled.</summary>
    public void Render()
    {
        if (Target is not null)
        {
            Capture.Render(this, Target);
        }
    }

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);

    /// <summary>The width and height, in world units, that the picture covers at a distance.</summary>
    private Vector2 SpanAt(float depth)
    {
        var height = IsOrthographic
            ? OrthographicHeight
            : 2f * depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        return new Vector2(height * Aspect, height);
    }
}
