/*
 * Turns an object relative to its parent, once or in a loop, towards angles or a quaternion. The
 * argument type picks the LocalRotationJob constructor and the property that a missing start is
 * read from: LocalEuler for angles, LocalRotation for quaternions. The overloads with a flag and a
 * duration only build Params through Timed and pass them to their twins, which check the target
 * and call Once or Loop. After that UpdateService steps the job until it ends or its Token is
 * stopped.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// The start is whatever LocalEuler reports now. Pass a start as well when the path must be the
    /// same on every call.
    /// </summary>
    public static Token TweenLocalRotation(
        this Transform to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalRotationJob(to, Target(to).LocalEuler, end), args, doneCallback);

    public static Token TweenLocalRotation(
        this Transform to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalRotation(end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// One reading of LocalEuler serves all passes, so the object jumps back to it after each pass
    /// unless isYoyo is set or both ends are the same orientation.
    /// </summary>
    public static Token LoopLocalRotation(this Transform to, Vector3 end, Params args) =>
        Loop(new LocalRotationJob(to, Target(to).LocalEuler, end), args);

    public static Token LoopLocalRotation(this Transform to, Vector3 end, bool isYoyo, double secDuration) =>
        to.LoopLocalRotation(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// Both ends reach the job as angles. As quaternions they would lose whole turns, since 0 and
    /// 360 degrees are one orientation.
    /// </summary>
    public static Token TweenLocalRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalRotationJob(Target(to), start, end), args, doneCallback);

    public static Token TweenLocalRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalRotation(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(this Transform to, Vector3 start, Vector3 end, Params args) =>
        Loop(new LocalRotationJob(Target(to), start, end), args);

    public static Token LoopLocalRotation(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => to.LoopLocalRotation(start, end, Timed(isYoyo, secDuration));

    public static Token TweenLocalRotation(
        this Transform to,
        Quaternion end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalRotationJob(to, Target(to).LocalRotation, end), args, doneCallback);

    public static Token TweenLocalRotation(
        this Transform to,
        Quaternion end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalRotation(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(this Transform to, Quaternion end, Params args) =>
        Loop(new LocalRotationJob(to, Target(to).LocalRotation, end), args);

    public static Token LoopLocalRotation(
        this Transform to,
        Quaternion end,
        bool isYoyo,
        double secDuration
    ) => to.LoopLocalRotation(end, Timed(isYoyo, secDuration));

    public static Token TweenLocalRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalRotationJob(Target(to), start, end), args, doneCallback);

    /// <summary>
    /// With isYoyo the callback comes after the full secDuration, when the object is back at start,
    /// not at the turning point.
    /// </summary>
    public static Token TweenLocalRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalRotation(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(this Transform to, Quaternion start, Quaternion end, Params args) =>
        Loop(new LocalRotationJob(Target(to), start, end), args);

    /// <summary>
    /// Timed sets no easing and begins now; for a curve or a delay, fill Params and call the twin.
    /// </summary>
    public static Token LoopLocalRotation(
        this Transform to,
        Quaternion start,
        Quaternion end,
        bool isYoyo,
        double secDuration
    ) => to.LoopLocalRotation(start, end, Timed(isYoyo, secDuration));
}
