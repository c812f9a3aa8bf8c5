using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Fennox.Engine.Ui;

/// <summary>
/// A transform that is also a rectangle, held to its parent's by anchors. Anchors and pivot are fractions from the
/// bottom left corner; the transform's position is the pivot's.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    public UiRect() => Resolve();

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>Where the pivot is, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The bottom left corner, counted from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, counted from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Box.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Box { get; private set; }

    public Vector3 WorldCenter => TransformPoint(new Vector3(Box.Center, 0));

    /// <summary>The pixel at which the middle appears, also on a canvas that stands in the world.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            if (
                SceneObject.GetInParent<Canvas>()?.Root is not { IsOnScreen: false } canvas
                || Camera.Main is not { } camera
            )
            {
                return WorldCenter.XY;
            }

            var offset = canvas.Transform.InverseTransformDirection(WorldCenter - canvas.Transform.Position);
            var facing = canvas.FacesCamera ? camera.Transform.Rotation : canvas.Transform.Rotation;
            return camera.WorldToScreen(canvas.Transform.Position + facing * offset).XY;
        }
    }

    /// <summary>The rectangle in world x and y, ignoring any turn; on a screen canvas, these are pixels.</summary>
    public Rect WorldBox
    {
        get
        {
            var first = TransformPoint(new Vector3(Box.Min, 0)).XY;
            var second = TransformPoint(new Vector3(Box.Max, 0)).XY;
            return Rect.FromMinMax(Vector2.Min(first, second), Vector2.Max(first, second));
        }
    }

    /// <summary>This child's share of the spare room in a row or column; 0 keeps its own length.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps a layout on the parent from placing this child.</summary>
    public bool Floats { get; set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (value != base.LocalPosition)
            {
                _anchoredPosition = value.XY - AnchorPoint;
                base.LocalPosition = value;
            }
        }
    }

    // The enabled components that drawing needs, kept here to spare it a search on every object in every frame.
    internal Graphic? Graphic { get; set; }

    internal OpacityGroup? Group { get; set; }

    internal Mask? Mask { get; set; }

    internal bool HasCanvas { get; set; }

    private Rect ParentBox => Parent is UiRect parent ? parent.Box : default;

    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentBox.Size;

    private Vector2 AnchorPoint => ParentBox.Min + _anchorMin * ParentBox.Size + AnchorSpan * _pivot;

    /// <summary>Makes the root transform of an interface template.</summary>
    public static Transform Create() => new UiRect();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Resolve();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Resolve();
    }

    /// <summary>The point in this rectangle's own space that lies under a point of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        if (
            Canvas.Above(this) is { IsOnScreen: false } canvas
            && canvas.TryProject(screenPoint, out var point, out _)
        )
        {
            return InverseTransformPoint(canvas.Transform.TransformPoint(new Vector3(point, 0))).XY;
        }

        return InverseTransformPoint(new Vector3(screenPoint, 0)).XY;
    }

    protected override void OnParentChanged() => Resolve();

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Resolve();
        }
    }

    private void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);

        var size = AnchorSpan + _sizeDelta;
        var box = new Rect(-size * _pivot, size);
        if (box == Box)
        {
            return;
        }

        Box = box;
        foreach (var child in Children)
        {
            (child as UiRect)?.Resolve();
        }
    }
}
