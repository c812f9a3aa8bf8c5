/*
 * Evaluates a chain of cubic Bézier segments between keys. Evaluate finds the segment that holds
 * the time, ParameterAt turns the time into the Bézier parameter, and Between blends the values
 * with it. The search relies on keys in time order, so the constructor and ReplaceKeys both sort
 * them.
 */
namespace Fennox.Engine.Maths;

/// <summary>A value over time, drawn through keys and held level beyond the first and the last.</summary>
public sealed class Curve(params IEnumerable<Curve.Key> keys)
{
    /// <summary>
    /// At this weight the control points lie evenly along the time axis, at 0, 1/3, 2/3 and 1, so
    /// the parameter equals the fraction of time passed.
    /// </summary>
    public const float EvenWeight = 1f / 3f;
    /// <summary>
    /// Each step halves the interval, so 24 leave about 0.00000006, close to the precision of a
    /// float near 1.
    /// </summary>
    private const int BisectionSteps = 24;

    private Key[] _keys = InOrder(keys);

    public IReadOnlyList<Key> Keys => _keys;

    public static Curve Constant(float value) => new(new Key(0f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        // Equal times would divide by zero, so they get a level slope.
        var slope = startTime == endTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new Curve(
            new Key(startTime, startValue, slope, slope),
            new Key(endTime, endValue, slope, slope)
        );
    }

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new Key(point.Time, point.Value)));

    public void ReplaceKeys(IEnumerable<Key> newKeys) => _keys = InOrder(newKeys);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            // The strict test means that the chosen segment ends later than it starts, so Between
            // never divides by a zero span.
            if (time < _keys[i].Time)
            {
                return Between(_keys[i - 1], _keys[i], time);
            }
        }

        return _keys[^1].Value;
    }

    private static Key[] InOrder(IEnumerable<Key> keys) => [.. keys.OrderBy(key => key.Time)];

    private static float Between(in Key from, in Key to, float time)
    {
        // A step holds the earlier value until the next key's time. Leaving here also keeps
        // infinity out of the sums below, where infinity times a zero weight is not a number.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = ParameterAt((time - from.Time) / span, from.OutWeight, to.InWeight);
        // A slope times its reach in time gives the offset of a control value. For Linear(0, 0, 2,
        // 10) the slope is 5 and the values are 0, 3.33, 6.67 and 10, so time 0.5 gives 2.5.
        return Bezier(
            from.Value,
            from.Value + from.OutTangent * from.OutWeight * span,
            to.Value - to.InTangent * to.InWeight * span,
            to.Value,
            t
        );
    }

    // Uneven weights bend the time axis too, so the curve's parameter has to be searched for.
    private static float ParameterAt(float fraction, float outWeight, float inWeight)
    {
        if (outWeight == EvenWeight && inWeight == EvenWeight)
        {
            return fraction;
        }

        // Halving works because time only rises with the parameter, which holds for weights from 0
        // to 1.
        var (low, high) = (0f, 1f);
        for (var step = 0; step < BisectionSteps; step++)
        {
            var middle = (low + high) * 0.5f;
            (low, high) =
                Bezier(0f, outWeight, 1f - inWeight, 1f, middle) < fraction ? (middle, high) : (low, middle);
        }

        return (low + high) * 0.5f;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1f - t;
        return u * u * u * a + 3f * u * t * (u * b + t * c) + t * t * t * d;
    }

    /// <summary>A point of a curve. Tangents are slopes, an infinite one makes a step; weights are their reach.</summary>
    public readonly record struct Key(
        float Time,
        float Value,
        float InTangent = 0f,
        float OutTangent = 0f,
        float InWeight = EvenWeight,
        float OutWeight = EvenWeight
    );
}
