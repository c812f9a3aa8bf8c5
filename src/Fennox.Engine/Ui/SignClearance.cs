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

    private OpacityGroup _group = null!;
    private Canvas _canvas = null!;

    /// <summary>Where the sign appears in the window, or none when the camera does not see it.</summary>
    public Rect? ScreenBounds
    {
        get
        {
            if (Camera.Main is not { } camera)
            {
                return null;
            }

            var turn = _canvas.FacesCamera ? camera.Transform.Rotation : Transform.Rotation;
            var scale = Rect.WorldScale;
            var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [
                        Rect.Box.Min,
                        Rect.Box.Max,
                        new(Rect.Box.X, Rect.Box.MaxY),
                        new(Rect.Box.MaxX, Rect.Box.Y),
                    ]
            )
            {
                var world = Transform.Position + Vector3.Transform(new Vector3(corner, 0) * scale, turn);
                var seen = camera.WorldToScreen(world);
                if (seen.Z <= 0)
                {
                    return null;
                }

                (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
            }

            return Maths.Rect.FromMinMax(low, high);
        }
    }

    protected override void OnWake()
    {
        _canvas = Require<Canvas>();
        _group = SceneObject.TryGet(out OpacityGroup? group) ? group! : SceneObject.Add<OpacityGroup>();
    }

    protected override void OnEnable() => _group.Alpha = 1;

    protected override void OnLateFrame()
    {
        // A sign that lies among the models, such as one on the ground, is seen as part of the world.
        var isCovered = _canvas.IgnoresDepth && ScreenBounds is { } bounds && ScreenObstacle.Covers(bounds);
        var step = Clock.DeltaTime / FadeSeconds;
        _group.Alpha = isCovered ? _group.Alpha - step : _group.Alpha + step;
    }
}
