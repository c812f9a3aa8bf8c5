using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Fennox.Framework;

namespace Fennox.Interface;

/// <summary>
/// The hand that shows what to press. There is only one, and the latest target wins. The fingertip is on the target;
/// the picture turns away from the screen's edges and off the target's caption, and the hand hides while something
/// else, such as a panel, lies over the target.
/// </summary>
public sealed class UI_AttentionPointer : Singleton<UI_AttentionPointer>
{
    /// <summary>
    /// The ways to hold the picture, the designed one first: tilted as designed, then upside down, then level,
    /// each as it is and mirrored. The turn, in degrees, is counted from the designed tilt, or from upright when level.
    /// </summary>
    private static readonly (bool IsMirrored, float Turn, bool IsLevel)[] Poses =
    [
        (false, 0, false),
        (true, 0, false),
        (true, 180, false),
        (false, 180, false),
        (false, 90, true),
        (true, 90, true),
    ];

    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal SceneObject _pointerObject = null!;

    /// <summary>What turns and mirrors the picture about the fingertip; without it, the picture keeps its pose.</summary>
    [Authored]
    internal Transform? _pose;

    /// <summary>The turn of the picture in the designed pose, in degrees.</summary>
    [Authored]
    internal float _tilt;

    /// <summary>Where the visible picture lies around the fingertip, in the pose's space, at its largest.</summary>
    [Authored]
    internal Rect _pictureBox;

    private readonly List<Label> _captions = [];
    private readonly List<Vector2> _picture = [];
    private List<Vector2> _clipped = [];
    private List<Vector2> _clipping = [];

    private UI_AttentionPointerSettings? _targetSettings;

    /// <summary>What a click on the target presses instead, when that is another button.</summary>
    private SceneObject? _pressed;

    public Transform? Target => _targetSettings?.TargetTransform;

    /// <summary>Whether the target can be pressed where the hand shows it, so that the hand is in sight.</summary>
    public bool IsTargetReachable { get; private set; }

    public static void SetTarget(UI_AttentionPointerSettings attentionTargetData)
    {
        if (HasInstance)
        {
            Instance._targetSettings = attentionTargetData;
            Instance.SetTargetNonStatic();
        }
    }

    public static void ClearTarget()
    {
        if (HasInstance)
        {
            Instance._targetSettings = null;
            Instance._pointerObject.SetActive(false);
        }
    }

    /// <summary>Shows the hand again on the target that it holds.</summary>
    public void SetTargetNonStatic()
    {
        if (_targetSettings is not null)
        {
            IsTargetReachable = true;
            UpdatePointerPosition();
            _pointerObject.SetActive(IsTargetReachable);
        }
    }

    public void UpdatePointerPosition()
    {
        if (_targetSettings is not { TargetTransform: { IsDestroyed: false } target } settings)
        {
            return;
        }

        _canvas.SortOrder = settings.CanvasOrder;
        _pointerObject.Transform.Position = PlaceOnScreen(target) + settings.PointerOffset;
        _pointerObject.Transform.LocalEuler = settings.Rotation;
        IsTargetReachable = IsReachable(target);
        if (IsTargetReachable)
        {
            ChoosePose(target);
        }
    }

    protected override void OnFrame()
    {
        if (_targetSettings is not null)
        {
            UpdatePointerPosition();
            _pointerObject.SetActive(IsTargetReachable);
        }
    }

    // A button may be on a sign in the world.
    private static Vector3 PlaceOnScreen(Transform target) =>
        target is UiRect rect ? new Vector3(rect.ScreenCenter, 0f) : target.Position;

    /// <summary>
    /// A target that is not shown, or that a click would miss because something on a canvas at least as high lies over
    /// it, is out of the player's reach. What lies under a target that lets clicks through does not count, and neither
    /// does a button of the target's own layer, such as the one that unfolds the tray that the target is folded into.
    /// </summary>
    private bool IsReachable(Transform target)
    {
        _pressed = null;
        if (!target.SceneObject.IsActive)
        {
            return false;
        }

        if (target is not UiRect rect || Canvases.HitTest(rect.ScreenCenter) is not { } hit)
        {
            return true;
        }

        if (!hit.Transform.IsWithin(target))
        {
            _pressed = hit.SceneObject.GetInParent<Button>()?.SceneObject;
        }

        var (own, over) = (target.SceneObject.GetInParent<Canvas>(), hit.SceneObject.GetInParent<Canvas>());
        return hit.Transform.IsWithin(target)
            || own is null
            || over is null
            || over == own
            || over.SortOrder < own.SortOrder;
    }

    /// <summary>Takes the first pose that keeps the picture on the screen and off the target's captions.</summary>
    private void ChoosePose(Transform target)
    {
        if (_pose is null)
        {
            return;
        }

        FindCaptions(target);
        var (best, leastFault) = (0, float.PositiveInfinity);
        for (var i = 0; i < Poses.Length && leastFault > 0; i++)
        {
            Hold(Poses[i]);
            var fault = Fault();
            if (fault < leastFault)
            {
                (best, leastFault) = (i, fault);
            }
        }

        Hold(Poses[best]);
    }

    /// <summary>Turns the picture, and finds the corners of where it then lies on the screen.</summary>
    private void Hold((bool IsMirrored, float Turn, bool IsLevel) pose)
    {
        var angle = pose.IsLevel ? pose.Turn : _tilt + pose.Turn;
        _pose!.LocalScale = new Vector3(pose.IsMirrored ? -1 : 1, 1, 1);
        _pose.LocalEuler = new Vector3(0, 0, pose.IsMirrored ? -angle : angle);

        var box = _pictureBox;
        Span<Vector2> corners = [box.Min, new(box.MaxX, box.Y), box.Max, new(box.X, box.MaxY)];
        _picture.Clear();
        foreach (var corner in corners)
        {
            _picture.Add(_pose.TransformPoint(new Vector3(corner, 0)).XY);
        }
    }

    /// <summary>How much of the picture would be off the screen, weighed far above how much of a caption it covers.</summary>
    private float Fault()
    {
        var outside = Area(_picture) - Area(Clip(_picture, _canvas.PixelRect));
        var covered = 0f;
        foreach (var caption in _captions)
        {
            covered += Area(Clip(_picture, ((UiRect)caption.Transform).WorldBox));
        }

        return 1000 * outside + covered;
    }

    /// <summary>The part of a convex outline that lies inside a rectangle, cut one side of it at a time.</summary>
    private List<Vector2> Clip(List<Vector2> outline, Rect rect)
    {
        _clipped.Clear();
        _clipped.AddRange(outline);
        Span<(Vector2 Normal, float Limit)> sides =
        [
            (new(1, 0), rect.X),
            (new(-1, 0), -rect.MaxX),
            (new(0, 1), rect.Y),
            (new(0, -1), -rect.MaxY),
        ];
        foreach (var (normal, limit) in sides)
        {
            (_clipping, _clipped) = (_clipped, _clipping);
            _clipped.Clear();
            for (var i = 0; i < _clipping.Count; i++)
            {
                var (from, to) = (_clipping[i], _clipping[(i + 1) % _clipping.Count]);
                var (fromDepth, toDepth) = (
                    Vector2.Dot(from, normal) - limit,
                    Vector2.Dot(to, normal) - limit
                );
                if (fromDepth >= 0)
                {
                    _clipped.Add(from);
                }

                if (fromDepth >= 0 != toDepth >= 0)
                {
                    _clipped.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
                }
            }
        }

        return _clipped;
    }

    /// <summary>
    /// The shown texts on the screen of the target, and of what a click on it presses, that are beside the fingertip
    /// rather than under it.
    /// </summary>
    private void FindCaptions(Transform target)
    {
        _captions.Clear();
        if (_canvas.IsOnScreen && target.SceneObject.GetInParent<Canvas>() is { IsOnScreen: true })
        {
            target.SceneObject.CollectInChildren(_captions);
            _pressed?.CollectInChildren(_captions);
        }

        var fingertip = _pointerObject.Transform.Position.XY;
        _captions.RemoveAll(caption =>
            string.IsNullOrWhiteSpace(caption.Text)
            || caption.Transform is not UiRect rect
            || rect.WorldBox.Contains(fingertip)
        );
    }

    private static float Area(List<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            twice += from.X * to.Y - to.X * from.Y;
        }

        return MathF.Abs(twice) / 2;
    }
}
