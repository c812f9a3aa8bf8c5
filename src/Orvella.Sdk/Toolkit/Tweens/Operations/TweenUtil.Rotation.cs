/*
 * Turns an object in world space, once or in a loop, towards angles or a quaternion. Angle
 * overloads keep the angles as given, so they can ask for several turns or a direction; quaternion
 * overloads leave the job to take the difference of the Euler angles of both ends. As elsewhere,
 * the overloads with a flag and a duration wrap Timed, and the Params twins check the target and
 * call Once or Loop.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// The gap is end minus the present Euler angles: from 10 to 350 degrees the object turns 340
    /// forwards, not 20 back.
    /// </summary>
    public static Token TweenRotation(
        this Transform to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldRotationJob(to, Target(to).Euler, end), args, doneCallback);

    public static Token TweenRotation(
        this Transform to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenRotation(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(this Transform to, Vector3 end, Params args) =>
        Loop(new WorldRotationJob(to, Target(to).Euler, end), args);

    public static Token LoopRotation(this Transform to, Vector3 end, bool isYoyo, double secDuration) =>
        to.LoopRotation(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// Going from 0 to 720 makes two full turns: at a ratio of 0.25 the object has turned 180
    /// degrees.
    /// </summary>
    public static Token TweenRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldRotationJob(Target(to), start, end), args, doneCallback);

    public static Token TweenRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenRotation(start, end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// A loop from 0 to 360 about one axis runs on without a jump, since both ends are the same
    /// orientation.
    /// </summary>
    public static Token LoopRotation(this Transform to, Vector3 start, Vector3 end, Params args) =>
        Loop(new WorldRotationJob(Target(to), start, end), args);

    public static Token LoopRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => to.LoopRotation(start, end, Timed(isYoyo, secDuration));

    /// <summary>
    /// A quaternion holds no count of whole turns, so use the angle overload for a full spin.
    /// </summary>
    public static Token TweenRotation(
        this Transform to,
        Quaternion end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldRotationJob(to, Target(to).Rotation, end), args, doneCallback);

    public static Token TweenRotation(
        this Transform to,
        Quaternion end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenRotation(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(this Transform to, Quaternion end, Params args) =>
        Loop(new WorldRotationJob(to, Target(to).Rotation, end), args);

    public static Token LoopRotation(this Transform to, Quaternion end, bool isYoyo, double secDuration) =>
        to.LoopRotation(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// The steps apply a growing part of the gap on top of start, and Finish then writes end
    /// itself, so the final rotation is exact.
    /// </summary>
    public static Token TweenRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldRotationJob(Target(to), start, end), args, doneCallback);

    public static Token TweenRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenRotation(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(this Transform to, Quaternion start, Quaternion end, Params args) =>
        Loop(new WorldRotationJob(Target(to), start, end), args);

    public static Token LoopRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        bool isYoyo,
        double secDuration
    ) => to.LoopRotation(start, end, Timed(isYoyo, secDuration));
}
