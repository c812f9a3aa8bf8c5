using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Ui;

/// <summary>Lets the player drag, fling or wheel content that is larger than its viewport.</summary>
public class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 64;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 2;
    private const float SpeedSmoothing = 15;

    private Vector2 _lastPosition;
    private Vector2 _lastOffset;
    private bool _isDragging;

    /// <summary>Raised late in a frame in which the content has moved, with <see cref="Position"/>.</summary>
    public SceneEvent<Vector2> Scrolled { get; } = new();

    /// <summary>What moves: a child of the viewport.</summary>
    [Authored]
    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>A marker, inside its own track, that shows which part of the content's height is in view.</summary>
    public UiRect? Thumb { get; set; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    /// <summary>How fast the content is moving, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0, with the content's left edge in view, to 1 for its right edge.</summary>
    public float HorizontalPosition
    {
        get => Position.X;
        set => JumpTo(Offset with { X = value * Slack.X });
    }

    /// <summary>From 0, with the content's bottom in view, to 1 for its top.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => JumpTo(Offset with { Y = value * Slack.Y });
    }

    public Vector2 Position =>
        new(Slack.X > 0 ? Offset.X / Slack.X : 0, Slack.Y > 0 ? Offset.Y / Slack.Y : 1);

    /// <summary>How much larger the content is than the viewport.</summary>
    private Vector2 Slack => Content.Size - Viewport.Size;

    /// <summary>How far the viewport's bottom left corner is from the content's.</summary>
    private Vector2 Offset => Viewport.Box.Min - Content.Box.Min - Content.LocalPosition.XY;

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>Scrolls so that something in the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(UiRect target)
    {
        Layout.RebuildNow(Content);
        var point = Content.InverseTransformPoint(target.WorldCenter);
        JumpTo(point.XY - Content.Box.Min - Viewport.Size / 2);
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        _isDragging = true;
        Velocity = Vector2.Zero;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
        {
            var moved =
                Viewport.ScreenToLocal(pointer.Position)
                - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
            MoveTo(Offset - moved);
        }
    }

    public virtual void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public virtual void OnWheel(float notches)
    {
        var direction = ScrollsVertically ? Vector2.UnitY : -Vector2.UnitX;
        JumpTo(Offset + direction * notches * UnitsPerNotch);
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (_isDragging)
        {
            Velocity = Vector2.Lerp(
                Velocity,
                (_lastOffset - Offset) * Axes / seconds,
                MathF.Min(SpeedSmoothing * seconds, 1)
            );
        }
        else
        {
            Coast(seconds);
        }

        _lastOffset = Offset;
        PlaceThumb();
        if (Position != _lastPosition)
        {
            _lastPosition = Position;
            Scrolled.Raise(_lastPosition);
        }
    }

    private void Coast(float seconds)
    {
        var wanted = Offset - Velocity * seconds;
        MoveTo(wanted);

        var isStopped = Velocity.Length() < RestingSpeed || Vector2.Distance(wanted, Offset) > 1;
        Velocity *= isStopped ? 0 : MathF.Pow(SpeedKeptPerSecond, seconds);
    }

    private void JumpTo(Vector2 offset)
    {
        Velocity = Vector2.Zero;
        MoveTo(offset);
    }

    private void MoveTo(Vector2 offset)
    {
        const float Negligible = 0.001f;

        // Content that is smaller than the view rests where its pivot puts it.
        var slack = Slack;
        var rest = Vector2.Min(slack, Vector2.Zero) * Content.Pivot;
        var step = (Offset - Vector2.Clamp(offset, rest, Vector2.Max(slack, rest))) * Axes;
        if (step.Length() > Negligible)
        {
            Content.AnchoredPosition += step;
        }
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        var isNeeded = Slack.Y > 1;
        Thumb.SceneObject.SetActive(isNeeded);
        if (isNeeded)
        {
            var bottom = Offset.Y / Content.Size.Y;
            Thumb.SetAnchors(
                new Vector2(0, bottom),
                new Vector2(1, bottom + Viewport.Size.Y / Content.Size.Y)
            );
        }
    }
}
