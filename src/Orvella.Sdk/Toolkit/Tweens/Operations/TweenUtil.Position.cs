/*
 * Moves an object to a point or to another object's place, in world space or in its parent's
 * space. The world overloads build a WorldPositionJob and the local ones a LocalPositionJob; a
 * start that is not given is read from Position or LocalPosition to match. Overloads with a flag
 * and a duration go through Timed to their Params twins, and those hand the job to Once or Loop.
 * Points are fixed when the job is built, so later moves of either object do not change the path.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// Here from is the destination, not the start. Only its position is kept, so the tween goes on
    /// if that object is destroyed, and ends early only if the moved object is gone or the Token is
    /// stopped.
    /// </summary>
    public static Token TweenPosition(
        this Transform to,
        Transform from,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldPositionJob(to, Target(to).Position, PlaceOf(from)), args, doneCallback);

    public static Token TweenPosition(
        this Transform to,
        Transform from,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenPosition(from, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(this Transform to, Transform from, Params args) =>
        Loop(new WorldPositionJob(to, Target(to).Position, PlaceOf(from)), args);

    public static Token LoopPosition(this Transform to, Transform from, bool isYoyo, double secDuration) =>
        to.LoopPosition(from, Timed(isYoyo, secDuration));

    /// <summary>
    /// The start is read now even if args.secBegin lies ahead, and the object is held there until
    /// then.
    /// </summary>
    public static Token TweenPosition(
        this Transform to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldPositionJob(to, Target(to).Position, end), args, doneCallback);

    public static Token TweenPosition(
        this Transform to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenPosition(end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Each pass runs from the place read here to end, then jumps back, unless args.isYoyo makes it
    /// return within the pass.
    /// </summary>
    public static Token LoopPosition(this Transform to, Vector3 end, Params args) =>
        Loop(new WorldPositionJob(to, Target(to).Position, end), args);

    public static Token LoopPosition(this Transform to, Vector3 end, bool isYoyo, double secDuration) =>
        to.LoopPosition(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// The object is put at start before this returns, because the first step takes args.secBegin
    /// as its time and so has a ratio of 0. With a duration of zero or less it goes straight to
    /// end, or to start for a yo-yo.
    /// </summary>
    public static Token TweenPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new WorldPositionJob(Target(to), start, end), args, doneCallback);

    public static Token TweenPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenPosition(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(this Transform to, Vector3 start, Vector3 end, Params args) =>
        Loop(new WorldPositionJob(Target(to), start, end), args);

    public static Token LoopPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => to.LoopPosition(start, end, Timed(isYoyo, secDuration));

    /// <summary>
    /// The start comes from LocalPosition, so end must be in the parent's space too; a world point
    /// would send the object elsewhere if the parent is moved, turned or scaled.
    /// </summary>
    public static Token TweenLocalPosition(
        this Transform to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalPositionJob(to, Target(to).LocalPosition, end), args, doneCallback);

    public static Token TweenLocalPosition(
        this Transform to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalPosition(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(this Transform to, Vector3 end, Params args) =>
        Loop(new LocalPositionJob(to, Target(to).LocalPosition, end), args);

    public static Token LoopLocalPosition(this Transform to, Vector3 end, bool isYoyo, double secDuration) =>
        to.LoopLocalPosition(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// LocalPosition is not read, so a repeated call starts from the same place even while an
    /// earlier tween is halfway.
    /// </summary>
    public static Token TweenLocalPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new LocalPositionJob(Target(to), start, end), args, doneCallback);

    public static Token TweenLocalPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenLocalPosition(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(this Transform to, Vector3 start, Vector3 end, Params args) =>
        Loop(new LocalPositionJob(Target(to), start, end), args);

    /// <summary>
    /// The duration covers one pass. With isYoyo that is the way there and back, so each direction
    /// takes half of it.
    /// </summary>
    public static Token LoopLocalPosition(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => to.LoopLocalPosition(start, end, Timed(isYoyo, secDuration));

    /// <summary>Read once: a tween does not follow the object that it heads for.</summary>
    private static Vector3 PlaceOf(Transform from) => from.IsAlive() ? from.Position : throw Except_FromNull;
}
