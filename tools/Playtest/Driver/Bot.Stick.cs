using Fennox.Engine.Cameras;
using Fennox.Engine.Input;
using Fennox.Engine.Maths;
using Fennox.Engine.Navigation;
using Fennox.Engine.Scenes;

namespace Fennox.Playtest.Driver;

internal sealed partial class Bot
{
    private const float CornerReach = 0.45f;
    private const float ReplanSeconds = 1f;

    /// <summary>Tilts the stick towards a direction of the world, as seen through the camera.</summary>
    public void Steer(Vector3 direction)
    {
        var heading = Camera.Main?.Transform.Euler.Y ?? 0f;
        InputFeed.TiltStick((Quaternion.FromEuler(0f, -heading, 0f) * direction.Level.Normalized).XZ);
    }

    public void LetGo() => Steer(Vector3.Zero);

    /// <summary>Steers what the stick moves straight at a point, and answers whether it got there in time.</summary>
    public bool TrySteerTo(
        Transform mover,
        Vector3 goal,
        float reach,
        float seconds,
        Func<bool>? stopWhen = null
    )
    {
        bool HasArrived() => mover.IsAlive() && (goal - mover.Position).Level.Length() <= reach;

        TryWaitUntil(
            () =>
            {
                Steer(goal - mover.Position);
                return HasArrived() || mover.IsGone() || stopWhen?.Invoke() == true;
            },
            seconds
        );
        LetGo();
        return HasArrived();
    }

    /// <summary>Steers round whatever stands in the way, and answers whether it got there in time.</summary>
    public bool TryWalkTo(
        Transform walker,
        Vector3 goal,
        float reach = 0.6f,
        float seconds = 30f,
        Func<bool>? stopWhen = null
    )
    {
        var deadline = SecondsPlayed + seconds;
        var corners = new List<Vector3>();
        while ((goal - walker.Position).Level.Length() > reach)
        {
            if (SecondsPlayed >= deadline || walker.IsGone() || stopWhen?.Invoke() == true)
            {
                return false;
            }

            NavSurface.FindPath(walker.Position, goal, corners);
            var next = corners.FirstOrDefault(
                corner => (corner - walker.Position).Level.Length() > CornerReach,
                goal
            );
            var isLast = (next - goal).Level.Length() < CornerReach;
            TrySteerTo(
                walker,
                next,
                isLast ? MathF.Min(reach, CornerReach) : CornerReach,
                ReplanSeconds,
                stopWhen
            );
        }

        return true;
    }

    public void WalkTo(Transform walker, Vector3 goal, float reach = 0.6f, float seconds = 30f) =>
        Expect(TryWalkTo(walker, goal, reach, seconds), $"to walk to {goal}, but got to {walker.Position}");
}
