/*
 * Runs a caller's own job, or a callback over an object and a ratio, with the same timing as the
 * built-in tweens. Null arguments throw before a job is added. An exception in the first step
 * reaches the caller, while a later one is logged and drops the tween without calling
 * doneCallback.
 */
namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    public static Token TweenManual(this ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Once(job ?? throw Except_JobNull, args, doneCallback);

    public static Token TweenManual(
        this ITweenJob job,
        bool isYoyo,
        float secDuration,
        Action<int>? doneCallback = null
    ) => job.TweenManual(Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The callback runs when the job turns invalid, or during this call if args.secDuration is
    /// zero or less; Stop skips it.
    /// </summary>
    public static Token LoopManual(this ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Loop(job ?? throw Except_JobNull, args, doneCallback);

    public static Token LoopManual(
        this ITweenJob job,
        bool isYoyo,
        float secDuration,
        Action<int>? doneCallback = null
    ) => job.LoopManual(Timed(isYoyo, secDuration), doneCallback);

    public static Token TweenManual<T>(
        this T to,
        Action<T, float> interpolate,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(Manual(to, interpolate), args, doneCallback);

    public static Token TweenManual<T>(
        this T to,
        Action<T, float> interpolate,
        bool isYoyo,
        float secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenManual(interpolate, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopManual<T>(
        this T to,
        Action<T, float> interpolate,
        Params args,
        Action<int>? doneCallback = null
    ) => Loop(Manual(to, interpolate), args, doneCallback);

    public static Token LoopManual<T>(
        this T to,
        Action<T, float> interpolate,
        bool isYoyo,
        float secDuration,
        Action<int>? doneCallback = null
    ) => to.LoopManual(interpolate, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Refuses null only. Target also asks IsAlive, but it needs a class, and T may be a value type
    /// here.
    /// </summary>
    private static ManualJob<T> Manual<T>(T to, Action<T, float> interpolate) =>
        new(to ?? throw Except_ToNull, interpolate ?? throw Except_InterpolateNull);
}
