/*
 * Flies a planned burst in two legs. CoroutinePlay starts a spread routine for each coin, waits
 * for the slowest, then starts the absorb routines and reports the shortest and longest flight.
 * Both legs run on Fly, which stops once its coin is no longer in use. The plan must hold at least
 * one coin, because Min and Max throw on an empty list; Play checks this first.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;
using Orvella.Toolkit;

namespace Orvella.UI;

public sealed partial class CurrencyEffector
{
    [Authored]
    internal float _spread_StartScale = 0.7f;

    [Authored]
    internal float _spread_EndScale = 0.7f;

    [Authored]
    internal float _spread_FinishWaitTime;

    [Authored]
    internal Curve _spread_MoveCurve = null!;

    [Authored]
    internal Curve _spread_ScaleCurve = null!;

    [Authored]
    internal float _absorb_MinTimeLength = 0.3f;

    [Authored]
    internal float _absorb_MaxTimeLength = 0.7f;

    [Authored]
    internal float _absorb_EndScale = 1f;

    [Authored]
    internal Curve _absorb_MoveCurve = null!;

    [Authored]
    internal Curve _absorb_ScaleCurve = null!;

    private IEnumerator CoroutinePlay(
        List<SpreadInfo> plan,
        OnPlayAbsorb? onPlayAbsorb,
        Action? onFinishAbsorb
    )
    {
        plan.ForEach(coin => StartRoutine(CoroutineSpread(coin)));
        yield return Wait.Seconds(plan.Max(coin => coin.SpraedTimeLength));
        if (_spread_FinishWaitTime > 0f)
        {
            yield return Wait.Seconds(_spread_FinishWaitTime);
        }

        var nearest = plan.Min(coin => coin.AbsorbDist);
        var farthest = plan.Max(coin => coin.AbsorbDist);
        // Rescales a coin's distance to the target between those of the nearest and farthest
        // coins, so with the default lengths the flights take from 0.3 to 0.7 seconds.
        float FlightSeconds(SpreadInfo coin) =>
            MathUtil.Lerp_Percent_Between_A_and_B(
                nearest,
                farthest,
                coin.AbsorbDist,
                _absorb_MinTimeLength,
                _absorb_MaxTimeLength
            );

        plan.ForEach(coin => StartRoutine(CoroutineAbsorb(coin, FlightSeconds(coin))));
        onPlayAbsorb?.Invoke(plan.Min(FlightSeconds), plan.Max(FlightSeconds));
        if (_absorb_MaxTimeLength > 0f)
        {
            // The finish is timed by the authored longest length, not by the coin routines.
            yield return Wait.Seconds(_absorb_MaxTimeLength);
        }

        onFinishAbsorb?.Invoke();
    }

    /// <summary>
    /// Not an iterator itself: the coin is scaled and shown during the call, and only the movement
    /// waits for the routine.
    /// </summary>
    private IEnumerator CoroutineSpread(SpreadInfo coin)
    {
        coin.Partial.LocalScale = new Vector3(_spread_StartScale);
        coin.Partial.Alpha = 1f;
        return Fly(
            coin.Partial,
            coin.SpreadEndPoint,
            coin.SpraedTimeLength,
            new Leg(_spread_MoveCurve, _spread_ScaleCurve, _spread_StartScale, _spread_EndScale)
        );
    }

    private IEnumerator CoroutineAbsorb(SpreadInfo coin, float seconds)
    {
        yield return Fly(
            coin.Partial,
            coin.AbosrbEndPoint,
            seconds,
            new Leg(_absorb_MoveCurve, _absorb_ScaleCurve, _spread_EndScale, _absorb_EndScale)
        );
        // A coin parked in mid-flight also ends Fly, but must not count as an arrival. Init
        // precedes the event, so a listener that starts another play can already take this coin.
        if (coin.Partial.IsUsed)
        {
            coin.Partial.Init();
            _onAbsorbPartial.Raise();
        }
    }

    /// <summary>
    /// With zero seconds the loop is skipped, which leaves the coin in place and avoids the
    /// division.
    /// </summary>
    private static IEnumerator Fly(CurrencyParticle particle, Vector2 end, float seconds, Leg leg)
    {
        var start = particle.AnchoredPosition;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            yield return null;
            if (!particle.IsUsed)
            {
                yield break;
            }

            elapsed += Clock.DeltaTime;
            // The last step can pass 1: 0.32 of 0.3 seconds gives about 1.07. LerpClamped keeps
            // the position between start and end whatever the curve returns.
            var t = elapsed / seconds;
            particle.AnchoredPosition = Vector2.LerpClamped(start, end, leg.Move.Evaluate(t));
            particle.LocalScale = new Vector3(
                Scalar.Lerp(leg.StartScale, leg.EndScale, leg.Scale.Evaluate(t))
            );
        }
    }

    private readonly record struct Leg(Curve Move, Curve Scale, float StartScale, float EndScale);
}
