using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Fennox.Engine.Ui;

/// <summary>
/// Fades a sign in the world while it runs under a fixed control, where it would be read half hidden, and brings it
/// back once it is clear.
/// </summary>
/// <remarks>It runs after the camera has moved, so that it judges the view that is drawn.</remarks>
[RunOrder(-900)]
public sealed class SignClearance : UiComponent
{
    /// <summary>The seconds in which a sign fades out or back in.</summary>
    public const float FadeSeconds = 0.15f;

    /// <summary>The seconds after which a sign looks again whether it is covered; the fade hides the wait.</summary>
    private const float JudgeEvery = 0.05f;

    /// <summary>The seconds after which a sign measures again what it shows, which seldom changes.</summary>
    private const float MeasureEvery = 0.15f;

    private static int _nextPhase;

    private OpacityGroup _group = null!;
    private Canvas _canvas = null!;
    private readonly int _phase = _nextPhase++;
    private float _judgedAt;
    private float _measuredAt;
    private Vector2 _low;
    private Vector2 _high;
    private bool _isCovered;

    /// <summary>
    /// Where what the sign shows appears in the window, also where it spills out of the sign's own rectangle; none when
    /// the camera does not see it or nothing on it shows.
    /// </summary>
    public Rect? ScreenBounds
    {
        get
        {
            var now = Clock.UnscaledTime;
            if (now - _measuredAt >= MeasureEvery || now < _measuredAt)
            {
                _measuredAt = now;
                (_low, _high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
                Gather(Rect, ref _low, ref _high);
            }

            var (low, high) = (_low, _high);
            if (Camera.Main is not { } camera || low.X > high.X)
            {
                return null;
            }

            var turn = _canvas.FacesCamera ? camera.Transform.Rotation : Transform.Rotation;
            var scale = Rect.WorldScale;
            var (first, last) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
            {
                var world = Transform.Position + Vector3.Transform(new Vector3(corner, 0) * scale, turn);
                var seen = camera.WorldToScreen(world);
                if (seen.Z <= 0)
                {
                    return null;
                }

                (first, last) = (Vector2.Min(first, seen.XY), Vector2.Max(last, seen.XY));
            }

            return Maths.Rect.FromMinMax(first, last);
        }
    }

    protected override void OnWake()
    {
        _canvas = Require<Canvas>();
        _group = SceneObject.TryGet(out OpacityGroup? group) ? group! : SceneObject.Add<OpacityGroup>();
    }

    protected override void OnEnable()
    {
        _group.Alpha = 1;
        _isCovered = false;
        _measuredAt = float.NegativeInfinity;

        // Signs are many, so each judges only now and then, and they take turns.
        _judgedAt = float.NegativeInfinity;
    }

    protected override void OnLateFrame()
    {
        var now = Clock.UnscaledTime;
        if (now - _judgedAt >= JudgeEvery || now < _judgedAt)
        {
            _judgedAt = _judgedAt == float.NegativeInfinity ? now - (_phase % 3 * JudgeEvery / 3) : now;
            _isCovered = ScreenBounds is { } bounds && ScreenObstacle.Covers(bounds);
        }

        var step = Clock.DeltaTime / FadeSeconds;
        _group.Alpha = _isCovered ? _group.Alpha - step : _group.Alpha + step;
    }

    /// <summary>Widens the bounds, in the sign's own units, by every picture or text that shows below a rectangle.</summary>
    private void Gather(UiRect rect, ref Vector2 low, ref Vector2 high)
    {
        if (!rect.SceneObject.IsActive)
        {
            return;
        }

        if (rect.Graphic is { Alpha: > 0 })
        {
            var box = rect.Box;
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [box.Min, box.Max, new(box.X, box.MaxY), new(box.MaxX, box.Y)]
            )
            {
                var local = Rect.InverseTransformPoint(rect.TransformPoint(new Vector3(corner, 0))).XY;
                (low, high) = (Vector2.Min(low, local), Vector2.Max(high, local));
            }
        }

        foreach (var child in rect.Children)
        {
            if (child is UiRect inner)
            {
                Gather(inner, ref low, ref high);
            }
        }
    }
}
