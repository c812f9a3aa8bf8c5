using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>
/// Shows the graphics below it, parents before children. A canvas inside another shares that one's space and scale,
/// but is sorted by its own order.
/// </summary>
[RunOrder(-10_000)]
public sealed class Canvas : UiComponent
{
    private readonly CanvasContents _contents = new();

    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The least room, in units, that a screen canvas offers; it is scaled to the largest size at which that fits the
    /// window. Zero keeps one pixel to the unit.
    /// </summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
            {
                FitToScreen();
            }
        }
    }

    /// <summary>Swaps the reference width and height to suit the window, so both orientations get the same scale.</summary>
    public bool TurnsWithScreen { get; set; }

    /// <summary>The camera that clicks on a world canvas come through; the main camera if none is set.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Shows a world canvas square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows a world canvas through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    public Canvas Root => Above(Transform.Parent)?.Root ?? this;

    public bool IsOnScreen => Root.Space == CanvasSpace.Screen;

    /// <summary>Pixels to a unit for a screen canvas; 1 in the world.</summary>
    public float ScaleFactor => IsOnScreen ? Root.ScaleForScreen() : 1;

    public Rect PixelRect => new(0, 0, Screen.Width, Screen.Height);

    internal float PixelsPerUnit => IsOnScreen ? ScaleFactor : 0;

    internal static Canvas? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.TryGet(out Canvas? canvas))
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>The canvas's triangles as a camera sees them, built again only if something on it has changed.</summary>
    public DrawList Draw(Camera? viewer = null)
    {
        var list = _contents.Draw(Rect, StartMatrix(), PixelsPerUnit);
        list.Matrix = IsOnScreen ? Matrix4x4.Identity : WorldMatrix(viewer);
        list.IgnoresDepth = Root.IgnoresDepth;
        return list;
    }

    /// <summary>Finds the topmost graphic at a screen point, and its distance from the camera if it is in the world.</summary>
    internal Graphic? HitTest(Vector2 screenPoint, out float distance)
    {
        distance = 0;
        if (IsOnScreen)
        {
            return CanvasContents.HitTest(Rect, StartMatrix(), screenPoint);
        }

        return TryProject(screenPoint, out var point, out distance)
            ? CanvasContents.HitTest(Rect, Matrix4x4.Identity, point)
            : null;
    }

    /// <summary>Finds where the ray through a screen point meets a world canvas, in the canvas's own space.</summary>
    internal bool TryProject(Vector2 screenPoint, out Vector2 point, out float distance)
    {
        (point, distance) = (default, 0);
        var camera = Root.WorldCamera.IsAlive() ? Root.WorldCamera : Camera.Main;
        if (camera is null || !Matrix4x4.Invert(WorldMatrix(camera), out var toLocal))
        {
            return false;
        }

        var ray = camera.RayThrough(screenPoint);
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        distance = -origin.Z / direction.Z;
        point = (origin + direction * distance).XY;
        return distance > 0 && float.IsFinite(distance);
    }

    /// <summary>Sizes a screen canvas to the window now; a showing one does so by itself every frame.</summary>
    public void FitToScreen()
    {
        if (Space != CanvasSpace.Screen || Root != this)
        {
            return;
        }

        var pixels = PixelRect.Size;
        var scale = ScaleForScreen();
        var centre = new Vector3(pixels / 2, 0);
        Rect.Size = pixels / scale;
        if (Rect.Position != centre || Rect.LocalScale != new Vector3(scale))
        {
            Rect.Position = centre;
            Rect.LocalScale = new Vector3(scale);
        }
    }

    protected override void OnWake() => Rect.HasCanvas = true;

    protected override void OnEnable()
    {
        FitToScreen();
        Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);

    protected override void OnDestroy() => Rect.HasCanvas = false;

    private float ScaleForScreen()
    {
        if (ReferenceSize.X <= 0 || ReferenceSize.Y <= 0)
        {
            return 1;
        }

        var isTurned = TurnsWithScreen && Screen.Width > Screen.Height != ReferenceSize.X > ReferenceSize.Y;
        var room = isTurned ? new Vector2(ReferenceSize.Y, ReferenceSize.X) : ReferenceSize;
        return MathF.Min(Math.Max(Screen.Width, 1) / room.X, Math.Max(Screen.Height, 1) / room.Y);
    }

    private Matrix4x4 StartMatrix() => IsOnScreen ? Rect.LocalToWorld : Matrix4x4.Identity;

    private Matrix4x4 WorldMatrix(Camera? viewer)
    {
        if (viewer is null || !Root.FacesCamera)
        {
            return Rect.LocalToWorld;
        }

        return Matrix4x4.CreateScale(Rect.WorldScale)
            * Matrix4x4.CreateFromQuaternion(viewer.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Rect.Position);
    }
}
