/*
 * Turns an object until it faces a point, in world space or in its parent's space. The from
 * argument is what gets looked at: PlaceOf reduces a Transform to its position, LookJob or
 * LocalLookJob turns the point into a goal rotation, and Once or Loop runs the job. Both positions
 * are read once, so the goal stays the same if either object moves later.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// Target runs before PlaceOf, so if both objects are dead, the exception is the one for the
    /// target.
    /// </summary>
    public static Token TweenLookAt(
        this Transform to,
        Transform from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LookJob(Target(to), PlaceOf(from)), args, doneCallback);

    public static Token TweenLookAt(
        this Transform to,
        Transform from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLookAt(from, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(this Transform to, Transform from, Params args) =>
        Loop(LookJob(Target(to), PlaceOf(from)), args);

    public static Token LoopLookAt(this Transform to, Transform from, bool isYoyo, double secDuration) =>
        to.LoopLookAt(from, Timed(isYoyo, secDuration));

    public static Token TweenLookAt(
        this Transform to,
        Vector3 from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LookJob(Target(to), from), args, doneCallback);

    public static Token TweenLookAt(
        this Transform to,
        Vector3 from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLookAt(from, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(this Transform to, Vector3 from, Params args) =>
        Loop(LookJob(Target(to), from), args);

    public static Token LoopLookAt(this Transform to, Vector3 from, bool isYoyo, double secDuration) =>
        to.LoopLookAt(from, Timed(isYoyo, secDuration));

    /// <summary>
    /// The point is compared with LocalPosition, so it must be given in the parent's space.
    /// </summary>
    public static Token TweenLocalLookAt(
        this Transform to,
        Vector3 from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(LocalLookJob(Target(to), from), args, doneCallback);

    public static Token TweenLocalLookAt(
        this Transform to,
        Vector3 from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalLookAt(from, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalLookAt(this Transform to, Vector3 from, Params args) =>
        Loop(LocalLookJob(Target(to), from), args);

    public static Token LoopLocalLookAt(this Transform to, Vector3 from, bool isYoyo, double secDuration) =>
        to.LoopLocalLookAt(from, Timed(isYoyo, secDuration));

    /// <summary>
    /// The direction runs from the object to the point: from (1, 0, 0) to (1, 0, 5) it is (0, 0,
    /// 5). WorldRotationJob then goes by the difference of Euler angles, so the turn may take the
    /// long way.
    /// </summary>
    private static WorldRotationJob LookJob(Transform to, Vector3 point) =>
        new(to, to.Rotation, Quaternion.Facing(point - to.Position));

    /// <summary>
    /// Reads the object unchecked, so callers pass it through Target first.
    /// </summary>
    private static LocalRotationJob LocalLookJob(Transform to, Vector3 point) =>
        new(to, to.LocalRotation, Quaternion.Facing(point - to.LocalPosition));
}
