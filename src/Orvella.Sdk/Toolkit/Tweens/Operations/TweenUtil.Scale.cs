/*
 * Scales an object in its parent's space, once or in a loop. The Params overloads check the
 * target, build a ScaleJob and pass it to Once or Loop; the others reach them through Timed.
 */
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// The present scale becomes the start, so a call made halfway through another scale tween
    /// starts from that halfway size.
    /// </summary>
    public static Token TweenScale(
        this Transform to,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new ScaleJob(to, Target(to).LocalScale, end), args, doneCallback);

    public static Token TweenScale(
        this Transform to,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenScale(end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The scale read here is the start of all passes; it is not read again between them.
    /// </summary>
    public static Token LoopScale(this Transform to, Vector3 end, Params args) =>
        Loop(new ScaleJob(to, Target(to).LocalScale, end), args);

    public static Token LoopScale(this Transform to, Vector3 end, bool isYoyo, double secDuration) =>
        to.LoopScale(end, Timed(isYoyo, secDuration));

    public static Token TweenScale(
        this Transform to,
        Vector3 start,
        Vector3 end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new ScaleJob(Target(to), start, end), args, doneCallback);

    public static Token TweenScale(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenScale(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(this Transform to, Vector3 start, Vector3 end, Params args) =>
        Loop(new ScaleJob(Target(to), start, end), args);

    /// <summary>
    /// From 1 to 3 with isYoyo, a quarter of the way through a pass gives a ratio of 0.5 and a
    /// scale of 2.
    /// </summary>
    public static Token LoopScale(
        this Transform to,
        Vector3 start,
        Vector3 end,
        bool isYoyo,
        double secDuration
    ) => to.LoopScale(start, end, Timed(isYoyo, secDuration));
}
