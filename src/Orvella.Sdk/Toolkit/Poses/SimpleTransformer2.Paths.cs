/*
 * Moves a target along a curved path between named poses, or shakes it around where it stands.
 * Both Bezier methods end in ChangeRangePositionBezier, which checks the request, fixes the three
 * points of an Arc and hands them to a coroutine. Shake splits its duration into equal intervals,
 * and its coroutine heads for one random point in each before it turns back.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

public sealed partial class SimpleTransformer2
{
    private const float FullTurn = 360f;

    /// <summary>Moves to the end pose on an arc that leans towards the middle pose.</summary>
    public Routine? ChangePositionBezier(
        Transform target,
        EUpdateOption updateOption,
        float duration,
        string middleKey,
        string endKey,
        string curveKey,
        Action? doneCallback = null
    ) =>
        ChangeRangePositionBezier(
            target,
            updateOption,
            duration,
            middleKey,
            Vector3.Zero,
            endKey,
            Vector3.Zero,
            curveKey,
            doneCallback
        );

    /// <summary>The same, with each of the two points drawn from a box of the given size around its pose.</summary>
    public Routine? ChangeRangePositionBezier(
        Transform target,
        EUpdateOption updateOption,
        float duration,
        string middleKey,
        Vector3 middleRange,
        string endKey,
        Vector3 endRange,
        string curveKey,
        Action? doneCallback = null
    )
    {
        // FindFault also fills the curve set and proves that the key is in it, which the indexer
        // below relies on.
        if (FindFault(target, curveKey, (Role.Middle, middleKey), (Role.End, endKey)) is { } fault)
        {
            return Refuse("ChangeBezier", fault, doneCallback);
        }

        // The points are fixed here, so poses that move later do not bend a running move. The zero
        // range keeps the start exact.
        var arc = new Arc(
            Scatter(target.Position, Vector3.Zero),
            Scatter(GetPosition(middleKey), middleRange),
            Scatter(GetPosition(endKey), endRange)
        );
        var step = updateOption == EUpdateOption.PerFixedStep ? Wait.PhysicsStep : null;
        return StartRoutine(
            Co_ChangePositionBezier(target, step, duration, arc, _curveSet[curveKey], doneCallback)
        );
    }

    /// <summary>Shakes on the level. The way back takes one more interval, after the duration.</summary>
    public void Shake(
        Transform target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio = 0.75f,
        bool toSmall = true
    )
    {
        if (shakingCount != 0 && target.IsAlive())
        {
            // The coroutine runs shakingCount + 1 intervals: a duration of 1 with 4 shakes gives
            // 0.25 each and 1.25 in all.
            StartRoutine(
                Co_Shake(target, duration / shakingCount, shakingCount, maxRange, rangeRatio, toSmall)
            );
        }
    }

    /// <summary>
    /// Halving makes the range the full width of the box: an X range of 4 shifts the point by -2 to
    /// 2.
    /// </summary>
    private static Vector3 Scatter(Vector3 point, Vector3 range) =>
        point
        + new Vector3(
            Rng.Range(-range.X, range.X),
            Rng.Range(-range.Y, range.Y),
            Rng.Range(-range.Z, range.Z)
        ) / 2f;

    private static IEnumerator Co_ChangePositionBezier(
        Transform target,
        Wait? step,
        float duration,
        Arc arc,
        Curve curve,
        Action? doneCallback
    )
    {
        // During a physics step, the delta time is that step's.
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            target.Position = arc.LerpBezier(curve.Evaluate(timer / duration));
            yield return step;
        }

        // The loop stops short of ratio 1 and the curve need not end at 1, so the end is set
        // outright. A duration of 0 comes straight here.
        target.Position = arc.End;
        doneCallback?.Invoke();
    }

    private static IEnumerator Co_Shake(
        Transform target,
        float interval,
        int count,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        var origin = target.Position;
        for (var i = 0; i <= count; i++)
        {
            // With a maxRange of 1, a ratio of 0.5 and 3 shakes, the reach is 1, 0.5, 0.25 if
            // toSmall is set, else 0.125, 0.25, 0.5.
            var range = maxRange * MathF.Pow(rangeRatio, toSmall ? i : count - i);
            var begin = target.Position;
            var end = i == count ? origin : origin + RandomLevelDirection() * range;
            for (var timer = 0f; timer < interval; timer += Clock.DeltaTime)
            {
                target.Position = Vector3.Lerp(begin, end, timer / interval);
                yield return null;
            }
        }
    }

    private static Vector3 RandomLevelDirection() =>
        Quaternion.Around(Vector3.Up, Rng.Range(0f, FullTurn)) * Vector3.Right;

    /// <summary>
    /// At ratio 0.5 the point is a quarter start, half middle and a quarter end, so the middle only
    /// pulls the path.
    /// </summary>
    private readonly record struct Arc(Vector3 Start, Vector3 Middle, Vector3 End)
    {
        /// <summary>A ratio beyond 0 or 1 overshoots.</summary>
        public Vector3 LerpBezier(float ratio) =>
            Vector3.Lerp(Vector3.Lerp(Start, Middle, ratio), Vector3.Lerp(Middle, End, ratio), ratio);
    }
}
