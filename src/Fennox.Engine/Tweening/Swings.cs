using Fennox.Engine.Maths;

namespace Fennox.Engine.Tweening;

/// <summary>The turning points of a punch or a shake, as offsets that begin and end at zero.</summary>
internal sealed class Swings
{
    private const int FewestSwings = 2;

    // Not the shared generator: how things wobble must not change how the game goes.
    private static readonly RandomStream Chance = new(1);

    private readonly Vector3[] _points;

    private Swings(float duration, int vibrato)
    {
        _points = new Vector3[Math.Max((int)(vibrato * duration), FewestSwings) + 1];
    }

    private int Count => _points.Length - 1;

    public static Swings Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = new Swings(duration, vibrato);
        for (var i = 1; i < swings.Count; i++)
        {
            var side = i % 2 == 1 ? 1f : -Math.Clamp(elasticity, 0f, 1f);
            swings._points[i] = punch * (side * swings.FadeAt(i));
        }

        return swings;
    }

    public static Swings Shake(
        Vector3 strength,
        float duration,
        int vibrato,
        float randomness,
        bool fadeOut,
        ShakeMode mode
    )
    {
        var swings = new Swings(duration, vibrato);
        var leastVeer = mode == ShakeMode.Full ? -randomness : 0f;

        // A heading that never veers keeps its reach, so an unlucky one would hardly move at all.
        var heading =
            randomness == 0f
                ? Vector3.Zero
                : new Vector3(Chance.Range(0f, 360f), Chance.Range(0f, 360f), Chance.Range(0f, 360f));

        for (var i = 1; i < swings.Count; i++)
        {
            // Each axis swings back by half a turn, give or take.
            for (var axis = 0; axis < 3; axis++)
            {
                heading[axis] += 180f + Chance.Range(leastVeer, randomness);
            }

            var reach = Vector3.Cos(Vector3.DegreesToRadians(heading));
            swings._points[i] = strength * reach * (fadeOut ? swings.FadeAt(i) : 1f);
        }

        return swings;
    }

    public Vector3 OffsetAt(float progress)
    {
        var position = Math.Clamp(progress, 0f, 1f) * Count;
        var index = Math.Min((int)position, Count - 1);
        return Tweens.Mix(_points[index], _points[index + 1], Ease.InOutSine.Evaluate(position - index));
    }

    private float FadeAt(int point) => 1f - (point - 1f) / (Count - 1f);
}
