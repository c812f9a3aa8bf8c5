/*
 * Drives one target towards poses found by key, either at once through Set or over time through
 * Animate and Co_Change. Each public method only picks a Property, which bundles how to read,
 * write and blend one value of a transform and which channel it belongs to. Both paths stop the
 * channel's running routine before they take over, so two animations never fight over the same
 * value, while different channels run side by side.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

/// <summary>Moves, turns or scales one target to named poses; each of the three runs one animation at a time.</summary>
public sealed class SimpleTransformer : Component
{
    private static readonly Property<Vector3> Position = new(
        Channel.Position,
        t => t.Position,
        (t, value) => t.Position = value,
        Vector3.LerpClamped
    );
    /// <summary>
    /// Shares the channel of Position, because both move the same object: starting one must stop
    /// the other. The local value of the pose is copied as it is, even if pose and target have
    /// different parents.
    /// </summary>
    private static readonly Property<Vector3> LocalPosition = new(
        Channel.Position,
        t => t.LocalPosition,
        (t, value) => t.LocalPosition = value,
        Vector3.LerpClamped
    );
    private static readonly Property<Quaternion> Rotation = new(
        Channel.Rotation,
        t => t.Rotation,
        (t, value) => t.Rotation = value,
        Quaternion.LerpClamped
    );
    private static readonly Property<Quaternion> LocalRotation = new(
        Channel.Rotation,
        t => t.LocalRotation,
        (t, value) => t.LocalRotation = value,
        Quaternion.LerpClamped
    );
    private static readonly Property<Vector3> LocalScale = new(
        Channel.Scale,
        t => t.LocalScale,
        (t, value) => t.LocalScale = value,
        Vector3.LerpClamped
    );

    /// <summary>
    /// Holds the latest routine of each channel; an entry stays after its routine has ended, until
    /// the next animation replaces it.
    /// </summary>
    private readonly Dictionary<Channel, Routine> _running = [];

    [Authored]
    internal Transform _target = null!;

    [Authored]
    internal List<SimpleTransformInfo> _infos = [];

    [Authored]
    internal List<CurveInfo> _curves = [];

    private enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    public void ChangePositionImmediate(string key) => Set(Position, key);

    public void ChangeLocalPositionImmediate(string key) => Set(LocalPosition, key);

    public void ChangeRotationImmediate(string key) => Set(Rotation, key);

    public void ChangeLocalRotationImmediate(string key) => Set(LocalRotation, key);

    public void ChangeLocalScaleImmediate(string key) => Set(LocalScale, key);

    public void ChangePosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(Position, infoKey, curveKey, delay, duration);

    public void ChangeLocalPosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(LocalPosition, infoKey, curveKey, delay, duration);

    public void ChangeRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(Rotation, infoKey, curveKey, delay, duration);

    public void ChangeLocalRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(LocalRotation, infoKey, curveKey, delay, duration);

    public void ChangeLocalScale(string infoKey, string curveKey, float delay, float duration) =>
        Animate(LocalScale, infoKey, curveKey, delay, duration);

    private static void Complain(string operation, string message) =>
        Log.Error($"[SimpleTF.SimpleTransformer.{operation}] {message}");

    /// <summary>
    /// The operation is filled in with the name of the calling public method, which the log then
    /// shows; a helper put in between would change that name.
    /// </summary>
    private void Set<T>(Property<T> property, string key, [CallerMemberName] string operation = "")
    {
        if (FindPose(key, operation) is { } pose)
        {
            // Without this, a running animation would overwrite the new value on its next frame.
            Stop(property.Channel);
            property.Write(_target, property.Read(pose));
        }
    }

    private void Animate<T>(
        Property<T> property,
        string infoKey,
        string curveKey,
        float delay,
        float duration,
        [CallerMemberName] string operation = ""
    )
    {
        if (FindPose(infoKey, operation) is not { } pose)
        {
            return;
        }

        if (_curves.Find(info => info.Key == curveKey) is not { Curve: var curve })
        {
            Complain(operation, $"해당 키의 커브를 찾을 수 없습니다. key: {curveKey}");
            return;
        }

        // Comes after both lookups, so an unknown key leaves the current animation running.
        Stop(property.Channel);
        // Start and end are read now, before any delay. The animation begins from this value even
        // if the target moves while it waits, and it does not follow a pose that moves later.
        _running[property.Channel] = StartRoutine(
            Co_Change(property, property.Read(_target), property.Read(pose), curve, delay, duration)
        );
    }

    private Transform? FindPose(string key, string operation)
    {
        if (_target.IsGone())
        {
            Complain(operation, "타겟이 지정되지 않았습니다.");
            return null;
        }

        // Destroyed entries are skipped before their key is read; if keys repeat, the first live
        // entry wins.
        var pose = _infos.Find(info => info.IsAlive() && info.Key == key);
        if (pose is null)
        {
            Complain(operation, $"해당 키의 정보를 찾을 수 없습니다. key: {key}");
        }

        return pose?.Transform;
    }

    /// <summary>
    /// A channel that has not been animated yet has no entry and passes null.
    /// </summary>
    private void Stop(Channel channel) => StopRoutine(_running.GetValueOrDefault(channel));

    private IEnumerator Co_Change<T>(
        Property<T> property,
        T begin,
        T end,
        Curve curve,
        float delay,
        float duration
    )
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        // With a duration of 2 and a timer of 0.5, the curve is evaluated at 0.25 and its result
        // is the blend ratio. A duration of zero or less skips the loop.
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            property.Write(_target, property.Lerp(begin, end, curve.Evaluate(timer / duration)));
            yield return null;
        }

        // Lands exactly on the pose, whatever the curve gives near its end, since the loop stops
        // before ratio 1.
        property.Write(_target, end);
    }

    private sealed record Property<T>(
        Channel Channel,
        Func<Transform, T> Read,
        Action<Transform, T> Write,
        Func<T, T, float, T> Lerp
    );
}
