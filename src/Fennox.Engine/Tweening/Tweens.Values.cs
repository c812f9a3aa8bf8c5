using Fennox.Engine.Maths;

namespace Fennox.Engine.Tweening;

public static partial class Tweens
{
    /// <summary>Tweens any number. Pass its owner as the target, so that the tween dies with it.</summary>
    public static ValueTween<float> To(
        Func<float> get,
        Action<float> set,
        float end,
        float duration,
        object? target = null
    ) => new(target, get, set, (start, t) => Mix(start, end, t), duration);

    public static ValueTween<int> To(
        Func<int> get,
        Action<int> set,
        int end,
        float duration,
        object? target = null
    ) => new(target, get, set, (start, t) => (int)Math.Round(start + ((double)end - start) * t), duration);

    public static ValueTween<Vector2> To(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float duration,
        object? target = null
    ) =>
        new(
            target,
            get,
            set,
            (start, t) => new Vector2(Mix(start.X, end.X, t), Mix(start.Y, end.Y, t)),
            duration
        );

    public static ValueTween<Vector3> To(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float duration,
        object? target = null
    ) => new(target, get, set, (start, t) => Mix(start, end, t), duration);

    public static ValueTween<Color> To(
        Func<Color> get,
        Action<Color> set,
        Color end,
        float duration,
        object? target = null
    ) => new(target, get, set, (start, t) => Mix(start, end, t), duration);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float duration,
        object? target = null
    ) => new(target, get, set, (start, t) => Quaternion.Normalize(Quaternion.Slerp(start, end, t)), duration);

    /// <summary>Reports a number that runs from one value to another.</summary>
    public static ValueTween<float> Between(
        float start,
        float end,
        float duration,
        Action<float> report,
        object? target = null
    ) => To(() => start, report, end, duration, target);

    /// <summary>Calls back after a time, unless the tween is killed or its target destroyed first.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        Between(0f, 1f, seconds, static _ => { }, target).OnComplete(callback);

    /// <summary>Pushes a vector by <paramref name="punch"/> and lets it spring back.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
    public static ValueTween<Vector3> Punch(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1f,
        object? target = null
    )
    {
        var swings = Swings.Punch(punch, duration, vibrato, elasticity);
        return new(target, get, set, (start, t) => start + swings.OffsetAt(t), duration);
    }

    /// <summary>Shakes a vector by up to <paramref name="strength"/> on each axis, and leaves it as it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">By how many degrees a swing may miss the way straight back.</param>
    public static ValueTween<Vector3> Shake(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 strength,
        float duration,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeMode mode = ShakeMode.Full,
        object? target = null
    )
    {
        var swings = Swings.Shake(strength, duration, vibrato, randomness, fadeOut, mode);
        return new ValueTween<Vector3>(
            target,
            get,
            set,
            (start, t) => start + swings.OffsetAt(t),
            duration
        ).WithEase(Ease.Linear);
    }

    /// <summary>Takes a point to <paramref name="end"/> in arcs of the given height.</summary>
    public static ValueTween<Vector3> Jump(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float height,
        int jumps,
        float duration,
        object? target = null
    )
    {
        return new ValueTween<Vector3>(target, get, set, PointAt, duration).WithEase(Ease.Linear);

        Vector3 PointAt(Vector3 start, float t)
        {
            t = Math.Clamp(t, 0f, 1f);
            var arc = t * Math.Max(jumps, 1) % 1f;
            return Mix(start, end, t) + Vector3.UnitY * (4f * height * arc * (1f - arc));
        }
    }

    internal static Vector3 Mix(Vector3 start, Vector3 end, float t) =>
        new(Mix(start.X, end.X, t), Mix(start.Y, end.Y, t), Mix(start.Z, end.Z, t));

    private static Color Mix(Color start, Color end, float t) =>
        new(Mix(start.R, end.R, t), Mix(start.G, end.G, t), Mix(start.B, end.B, t), Mix(start.A, end.A, t));

    /// <summary>Unclamped, and exact at both ends: callers compare a finished tween's value with its goal.</summary>
    private static float Mix(float start, float end, float t) => t == 1f ? end : start + (end - start) * t;
}
