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
    private const float LeastStride = 0.2f;
    private const float SidestepSeconds = 0.5f;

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
        var side = 1f;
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
            var before = walker.Position;
            if (
                !TrySteerTo(
                    walker,
                    next,
                    isLast ? MathF.Min(reach, CornerReach) : CornerReach,
                    ReplanSeconds,
                    stopWhen
                )
                && (walker.Position - before).Level.Length() < LeastStride
            )
            {
                // Somebody or something stands in the way, which the path does not know of: step aside, and try again.
                side = -side;
                var aside = Vector3.Cross(Vector3.UnitY, next - walker.Position).Level.Normalized * side;
                TrySteerTo(walker, walker.Position + aside, CornerReach, SidestepSeconds, stopWhen);
            }
        }

        return true;
    }

    public void WalkTo(Transform walker, Vector3 goal, float reach = 0.6f, float seconds = 30f) =>
        Expect(TryWalkTo(walker, goal, reach, seconds), $"to walk to {goal}, but got to {walker.Position}");
}
