/*
 * Fades the colour of materials, sprites and UI graphics, once or in a loop. The three targets
 * share one pattern: an overload with a flag and a duration packs them with Timed and calls its
 * Params twin, which builds a colour job for Once or Loop. UpdateService takes the first step
 * during the call and the later ones frame by frame. A dead target throws before any job is added.
 * Starting a fade does not stop an earlier one on the same target, so stop that one's Token first,
 * or both keep writing.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Rendering;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

public static partial class TweenUtil
{
    /// <summary>
    /// The start is the tint at the moment of this call, even when args.secBegin lies ahead.
    /// </summary>
    public static Token TweenColor(
        this Material to,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new MaterialColorJob(to, Target(to).Tint, end), args, doneCallback);

    public static Token TweenColor(
        this Material to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Each pass starts again from the tint read here. With a duration of 2, the ratio at 2.5
    /// seconds is 2.5 % 2 / 2 = 0.25.
    /// </summary>
    public static Token LoopColor(this Material to, Color end, Params args) =>
        Loop(new MaterialColorJob(to, Target(to).Tint, end), args);

    public static Token LoopColor(this Material to, Color end, bool isYoyo, double secDuration) =>
        to.LoopColor(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// The callback is given the Token's Value. It runs when the time is up, but also when the
    /// target is gone; Stop skips it.
    /// </summary>
    public static Token TweenColor(
        this Material to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new MaterialColorJob(Target(to), start, end), args, doneCallback);

    /// <summary>
    /// A yo-yo fits both ways into secDuration: with 2 seconds, end is reached at 1 and start again
    /// at 2.
    /// </summary>
    public static Token TweenColor(
        this Material to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this Material to, Color start, Color end, Params args) =>
        Loop(new MaterialColorJob(Target(to), start, end), args);

    public static Token LoopColor(
        this Material to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration
    ) => to.LoopColor(start, end, Timed(isYoyo, secDuration));

    /// <summary>
    /// Easing shapes only the steps in between. When the time is up, Finish writes end itself, so
    /// the last tint is exact even if the easing gives 0.98 at 1.
    /// </summary>
    public static Token TweenColor(
        this SpriteRenderer to,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new SpriteColorJob(to, Target(to).Tint, end), args, doneCallback);

    public static Token TweenColor(
        this SpriteRenderer to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this SpriteRenderer to, Color end, Params args) =>
        Loop(new SpriteColorJob(to, Target(to).Tint, end), args);

    public static Token LoopColor(this SpriteRenderer to, Color end, bool isYoyo, double secDuration) =>
        to.LoopColor(end, Timed(isYoyo, secDuration));

    public static Token TweenColor(
        this SpriteRenderer to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new SpriteColorJob(Target(to), start, end), args, doneCallback);

    public static Token TweenColor(
        this SpriteRenderer to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(start, end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this SpriteRenderer to, Color start, Color end, Params args) =>
        Loop(new SpriteColorJob(Target(to), start, end), args);

    /// <summary>
    /// Without isYoyo the tint jumps from near end back to start on each pass. With it, a ratio of
    /// 0.75 becomes 1 - |1.5 - 1| = 0.5, halfway back.
    /// </summary>
    public static Token LoopColor(
        this SpriteRenderer to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration
    ) => to.LoopColor(start, end, Timed(isYoyo, secDuration));

    public static Token TweenColor(
        this Graphic to,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new GraphicColorJob(to, Target(to).Color, end), args, doneCallback);

    public static Token TweenColor(
        this Graphic to,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(end, Timed(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(this Graphic to, Color end, Params args) =>
        Loop(new GraphicColorJob(to, Target(to).Color, end), args);

    public static Token LoopColor(this Graphic to, Color end, bool isYoyo, double secDuration) =>
        to.LoopColor(end, Timed(isYoyo, secDuration));

    /// <summary>
    /// Target only refuses a dead graphic here. Color is not read, so repeated calls run the same
    /// path whatever is shown now.
    /// </summary>
    public static Token TweenColor(
        this Graphic to,
        Color start,
        Color end,
        Params args,
        Action<int>? doneCallback = null
    ) => Once(new GraphicColorJob(Target(to), start, end), args, doneCallback);

    public static Token TweenColor(
        this Graphic to,
        Color start,
        Color end,
        bool isYoyo,
        double secDuration,
        Action<int>? doneCallback = null
    ) => to.TweenColor(start, end, Timed(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// If args.secDuration is zero or less, Loop runs as a single tween that finishes during this
    /// call, and the Token is no longer valid when it is returned.
    /// </summary>
    public static Token LoopColor(this Graphic to, Color start, Color end, Params args) =>
        Loop(new GraphicColorJob(Target(to), start, end), args);

    public static Token LoopColor(this Graphic to, Color start, Color end, bool isYoyo, double secDuration) =>
        to.LoopColor(start, end, Timed(isYoyo, secDuration));
}
