using System.Collections;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>The SDK's own tweens: a Tween operation runs once, a Loop until it is stopped or its target is gone.</summary>
/// <remarks>
/// Each takes either <see cref="Params"/> or, for an even pace on game time, a yo-yo flag and a duration.
/// Without a start value it begins from the target's present one.
/// </remarks>
public static partial class TweenUtil
{
    private static readonly ArgumentException Except_JobNull = new("TweenUtil : job is null");
    private static readonly ArgumentException Except_ToNull = new("TweenUtil : to is null");
    private static readonly ArgumentException Except_FromNull = new("TweenUtil : form is null");
    private static readonly ArgumentException Except_InterpolateNull = new("TweenUtil : interpolate is null");

    /// <summary>The clocks, in the order of <see cref="TimeType"/>.</summary>
    private static readonly Func<double>[] TIME =
    [
        () => Clock.ExactTime,
        () => Clock.ExactUnscaledTime,
        () => Clock.ExactFixedTime,
        () => Clock.ExactFixedUnscaledTime,
        () => WallClock.Uptime.TotalSeconds,
    ];

    private static Params Timed(bool isYoyo, double secDuration) =>
        new(TimeType.Scale) { isYoyo = isYoyo, secDuration = secDuration };

    private static T Target<T>(T to)
        where T : class => to.IsAlive() ? to : throw Except_ToNull;

    private static Token Once(ITweenJob job, Params args, Action<int>? doneCallback) =>
        Start(isLoop: false, job, args, doneCallback);

    // A loop without a duration has no ratio, so it ends at once.
    private static Token Loop(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(isLoop: args.secDuration > 0.0, job, args, doneCallback);

    private static Token Start(bool isLoop, ITweenJob job, Params args, Action<int>? doneCallback) =>
        new(UpdateService.AddJob(TweenJob(isLoop, job, args), doneCallback), args.timeType, args.secBegin);

    private static IEnumerator TweenJob(bool isLoop, ITweenJob job, Params args)
    {
        var clock = args.GetTimer();
        var ease = args.timeModular ?? Linear;
        for (var now = args.secBegin; !job.IsInvalid; now = Math.Max(clock(), args.secBegin))
        {
            if (!isLoop && now >= args.secBegin + args.secDuration)
            {
                Finish(job, args.isYoyo);
                yield break;
            }

            var elapsed = now - args.secBegin;
            var ratio = (float)(isLoop ? Repeat(elapsed, args.secDuration) : elapsed / args.secDuration);
            job.Set(ease(args.isYoyo ? Yoyo(ratio) : ratio));
            yield return null;
        }
    }

    private static void Finish(ITweenJob job, bool isYoyo)
    {
        if (isYoyo)
        {
            job.SetStart();
            return;
        }

        job.SetEnd();
    }

    private static float Linear(float t) => t;

    private static float Yoyo(float t) => 1f - MathF.Abs(2f * t - 1f);

    private static double Repeat(double t, double length) => t % length / length;
}
