using Fennox.Engine;
using Fennox.Engine.Cameras;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Fennox.Engine.Ui;
using Fennox.Interface;

namespace Fennox.Workers;

/// <summary>
/// Slides a following camera aside while the player is led to a place that would lie under a fixed control, so that
/// the place, its pad and its sign show in the part of the window that the controls leave free. Otherwise it keeps
/// the one that it follows clear in the same way.
/// </summary>
/// <remarks>It runs before the cameras move, so that the slide is part of the frame it is worked out for.</remarks>
[RunOrder(-1100)]
public sealed class GuideFraming : Component
{
    /// <summary>How far round the place, in metres, its pad reaches, and how high above it its sign stands.</summary>
    private static readonly Vector3 Footprint = new(1.8f, 3.2f, 1.8f);

    /// <summary>How far out of the window, as a share of it, a place may lie and still be brought in.</summary>
    private const float Reach = 0.5f;

    [Authored]
    internal VirtualCamera _camera = null!;

    /// <summary>The farthest that the camera slides, in metres.</summary>
    [Authored]
    internal float _reach = 9f;

    /// <summary>The share of the window at each edge that the one followed is kept out of by a slide.</summary>
    [Authored]
    internal float _followedMargin = 0.08f;

    /// <summary>The seconds in which the camera makes up all but a hundredth of a slide.</summary>
    [Authored]
    internal float _damping = 0.6f;

    /// <summary>Pixels kept between the place and a control.</summary>
    [Authored]
    internal float _clearance = 10f;

    private Pose _unshifted;
    private Func<Vector3, bool> _keepsFollowed = null!;

    /// <summary>
    /// The slide on the ground that would put a place in the window and clear of the controls; zero if it is so already.
    /// </summary>
    /// <param name="keeps">Whether a slide keeps what matters besides in view; of the ways out from under a
    /// control, the shortest that it accepts is taken, or else the shortest.</param>
    public static Vector3 Slide(
        Pose pose,
        Vector3 place,
        Vector2 window,
        IReadOnlyList<Rect> controls,
        float clearance,
        Func<Vector3, bool>? keeps = null
    )
    {
        // A place just out of the window is brought in too; one farther off is left to the trail.
        var near = new Rect(-window * Reach, window * (1f + 2f * Reach));
        if (pose.ToScreen(place, window) is not { } centre || !near.Contains(centre))
        {
            return Vector3.Zero;
        }

        Rect? area = null;
        foreach (
            var corner in (ReadOnlySpan<Vector3>)
                [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(0, 1, 0)]
        )
        {
            if (pose.ToScreen(place + corner * Footprint, window) is { } seen)
            {
                area = area is { } sofar
                    ? Rect.FromMinMax(Vector2.Min(sofar.Min, seen), Vector2.Max(sofar.Max, seen))
                    : new Rect(seen, Vector2.Zero);
            }
        }

        var ground = new GroundMove(pose, window, centre, place.Y);
        var move = Push(
            area!.Value,
            Into(area.Value, window, clearance),
            window,
            controls,
            clearance,
            keeps,
            ground
        );
        return move == Vector2.Zero ? Vector3.Zero : ground.Slide(move);
    }

    // It runs every frame, so it keeps its one question to the player's view rather than build it anew.
    protected override void OnWake() => _keepsFollowed = slide => KeepsFollowedInView(_unshifted, slide);

    protected override void OnLateFrame()
    {
        _unshifted = new Pose(
            _camera.Transform.Position - _camera.Shift,
            _camera.Transform.Rotation,
            _camera.FieldOfView
        );
        var unshifted = _unshifted;

        // Where the camera stops at the edge of the yard, the one it follows may come to stand under a control too.
        var goal = SlideFor(AttentionPointer.Target);
        var isForFollowed = goal == Vector3.Zero;
        if (isForFollowed)
        {
            goal = SlideFor(_camera.Follow);
        }

        if (goal.Length() > _reach)
        {
            goal *= _reach / goal.Length();
        }

        // A slide never takes the player to the edge of the picture or under a control, where he would be lost himself.
        for (var tries = 0; !isForFollowed && tries < 4 && !KeepsFollowedInView(unshifted, goal); tries++)
        {
            goal *= 0.6f;
        }

        var share = _damping > 0f ? 1f - MathF.Exp(-4.6f * Clock.DeltaTime / _damping) : 1f;
        _camera.Shift = Vector3.Lerp(_camera.Shift, goal, share);
    }

    private Vector3 SlideFor(Transform? place) =>
        place is null || place.SceneObject.IsGone()
            ? Vector3.Zero
            : Slide(_unshifted, place.Position, Screen.Size, ScreenObstacle.All, _clearance, _keepsFollowed);

    private bool KeepsFollowedInView(Pose unshifted, Vector3 slide)
    {
        if (slide == Vector3.Zero || _camera.Follow is not { } followed || followed.SceneObject.IsGone())
        {
            return true;
        }

        var window = Screen.Size;
        var inner = new Rect(window * _followedMargin, window * (1f - 2f * _followedMargin));
        var slid = unshifted with { Position = unshifted.Position + slide };
        if (slid.ToScreen(followed.Position, window) is not { } seen)
        {
            return true;
        }

        if (!inner.Contains(seen))
        {
            return false;
        }

        var controls = ScreenObstacle.All;
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i].Contains(seen))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The least move, in pixels, that brings an area into the window, or its middle if it is too big.</summary>
    private static Vector2 Into(Rect area, Vector2 window, float clearance)
    {
        static float Along(float low, float high, float length, float clearance) =>
            high - low > length - 2f * clearance ? length / 2f - (low + high) / 2f
            : low < clearance ? clearance - low
            : high > length - clearance ? length - clearance - high
            : 0f;

        return new(
            Along(area.X, area.MaxX, window.X, clearance),
            Along(area.Y, area.MaxY, window.Y, clearance)
        );
    }

    /// <summary>A further move, in pixels, that takes an area out from under every control and leaves it in the window.</summary>
    private static Vector2 Push(
        Rect area,
        Vector2 move,
        Vector2 window,
        IReadOnlyList<Rect> controls,
        float clearance,
        Func<Vector3, bool>? keeps,
        GroundMove ground
    )
    {
        // A few rounds, since a push away from one control may lead under another.
        for (var round = 0; round < 3; round++)
        {
            var isClear = true;
            for (var c = 0; c < controls.Count; c++)
            {
                var control = controls[c];
                var wide = new Rect(
                    control.X - clearance,
                    control.Y - clearance,
                    control.Width + 2 * clearance,
                    control.Height + 2 * clearance
                );
                var moved = new Rect(area.Min + move, area.Size);
                if (!wide.Overlaps(moved))
                {
                    continue;
                }

                isClear = false;
                Vector2? best = null;
                Vector2? bestAccepted = null;
                foreach (
                    var push in (ReadOnlySpan<Vector2>)
                        [
                            new(wide.MaxX - moved.X, 0),
                            new(wide.X - moved.MaxX, 0),
                            new(0, wide.MaxY - moved.Y),
                            new(0, wide.Y - moved.MaxY),
                        ]
                )
                {
                    var centre = moved.Center + push;
                    var inWindow = centre.X > 0 && centre.X < window.X && centre.Y > 0 && centre.Y < window.Y;
                    if (!inWindow)
                    {
                        continue;
                    }

                    if (best is null || push.Length() < best.Value.Length())
                    {
                        best = push;
                    }

                    // Down and out of the way may be shortest and still push the player off the screen;
                    // another way counts only if it leaves all of the place in the window.
                    var pushed = new Rect(moved.Min + push, moved.Size);
                    var isWhole =
                        pushed.X >= 0 && pushed.Y >= 0 && pushed.MaxX <= window.X && pushed.MaxY <= window.Y;
                    var isShorter = bestAccepted is null || push.Length() < bestAccepted.Value.Length();
                    if (isShorter && isWhole && keeps?.Invoke(ground.Slide(move + push)) == true)
                    {
                        bestAccepted = push;
                    }
                }

                move += bestAccepted ?? best ?? Vector2.Zero;
            }

            if (isClear)
            {
                break;
            }
        }

        return move;
    }

    /// <summary>Turns a move of a place on the screen into the slide of the camera on the ground that makes it.</summary>
    private readonly record struct GroundMove(Pose Pose, Vector2 Window, Vector2 Centre, float Height)
    {
        public Vector3 Slide(Vector2 pixels) =>
            (Pose.ToGround(Centre, Window, Height) - Pose.ToGround(Centre + pixels, Window, Height)) with
            {
                Y = 0,
            };
    }

    /// <summary>Where a camera stands, which way it looks and how much it takes in.</summary>
    public readonly record struct Pose(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        private float Height => 2f * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

        /// <summary>The pixel, from the bottom left, at which a point appears; none if it is behind the camera.</summary>
        public Vector2? ToScreen(Vector3 point, Vector2 window)
        {
            var seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
            if (seen.Z <= 0f)
            {
                return null;
            }

            var span = Height * seen.Z;
            return new Vector2(seen.X / (span * window.X / window.Y) + 0.5f, seen.Y / span + 0.5f) * window;
        }

        /// <summary>Where the line of sight through a pixel meets the level ground at a height.</summary>
        public Vector3 ToGround(Vector2 pixel, Vector2 window, float height)
        {
            var share = pixel / window - new Vector2(0.5f);
            var along = Vector3.Transform(
                new Vector3(share.X * Height * window.X / window.Y, share.Y * Height, 1f),
                Rotation
            );
            var distance = MathF.Abs(along.Y) > 1e-4f ? (height - Position.Y) / along.Y : 0f;
            return Position + along * distance;
        }
    }
}
