/*
 * Puts a target chosen by the caller into a named pose, at once or over time, for the parts
 * selected by the option flags. Both Change overloads look for a fault first; they pass it to
 * Refuse or start Co_Change, and differ only in where the start comes from. Placement carries a
 * pose as plain values, so a start taken from the target stays fixed while the target moves.
 * Nothing here stops an earlier routine on the same target: the caller gets the Routine to manage.
 */
using System.Collections;
using Fennox.Engine.Maths;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Timing;

namespace Orvella.Toolkit;

public sealed partial class SimpleTransformer2
{
    private const EOption AnyOption = EOption.Position | EOption.Rotation | EOption.Scale;

    public void ChangeImmediate(Transform target, EOption option, string endKey)
    {
        if (target.IsAlive() && GetTransform(endKey) is { } end)
        {
            Placement.Of(end).ApplyTo(target, option);
            return;
        }

        // Names the first fault that applies; the order matters, as the last text assumes a live
        // target and a key that is not empty.
        var fault =
            target.IsGone() ? NoTarget
            : string.IsNullOrEmpty(endKey) ? "변경할 정보의 키가 없습니다."
            : $"해당 키의 정보를 찾을 수 없습니다. key: {endKey}";
        Refuse(nameof(ChangeImmediate), fault, doneCallback: null);
    }

    /// <summary>Animates from where the target is; an end pose that moves meanwhile is followed.</summary>
    public Routine? Change(
        Transform target,
        EOption option,
        float duration,
        string endKey,
        string curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    ) =>
        (FindFault(target, curveKey, (Role.End, endKey)) ?? FindFault(option)) is { } fault
            ? Refuse(nameof(Change), fault, doneCallback)
            : StartRoutine(
                Co_Change(
                    target,
                    option,
                    duration,
                    Placement.Of(target),
                    _infoSet[endKey],
                    _curveSet[curveKey],
                    doneCallback,
                    isClamped
                )
            );

    /// <summary>Animates from one pose to another.</summary>
    public Routine? Change(
        Transform target,
        EOption option,
        float duration,
        string beginKey,
        string endKey,
        string curveKey,
        Action? doneCallback = null,
        bool isClamped = true
    ) =>
        (FindFault(target, curveKey, (Role.Begin, beginKey), (Role.End, endKey)) ?? FindFault(option))
            is { } fault
            ? Refuse(nameof(Change), fault, doneCallback)
            : StartRoutine(
                Co_Change(
                    target,
                    option,
                    duration,
                    Placement.Of(_infoSet[beginKey]),
                    _infoSet[endKey],
                    _curveSet[curveKey],
                    doneCallback,
                    isClamped
                )
            );

    /// <summary>
    /// One known flag is enough to pass: an option of 0 is a fault, while unknown bits beside a
    /// known one are ignored.
    /// </summary>
    private static string? FindFault(EOption option) =>
        (option & AnyOption) == 0 ? $"해당 옵션을 실행할 수 없습니다. option: {(int)option}" : null;

    /// <summary>
    /// The start is a fixed value, but the end is a Transform that is read anew on each frame,
    /// which is how a moving end pose is followed.
    /// </summary>
    private static IEnumerator Co_Change(
        Transform target,
        EOption option,
        float duration,
        Placement begin,
        Transform end,
        Curve curve,
        Action? doneCallback,
        bool isClamped
    )
    {
        for (var timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            var ratio = curve.Evaluate(timer / duration);
            // Blends from the fixed start, not from the target's current place, so errors do not
            // add up. If the curve gives 1.1 on the way from x = 0 to x = 10, the target reaches
            // 10 when clamped and 11 when not.
            begin
                .Towards(Placement.Of(end), isClamped ? Scalar.Clamp01(ratio) : ratio)
                .ApplyTo(target, option);
            yield return null;
        }

        // Reads the end once more and lands on it exactly; a duration of zero or less comes
        // straight here. The callback follows, so it sees the final pose, and a routine stopped
        // earlier never calls it.
        Placement.Of(end).ApplyTo(target, option);
        doneCallback?.Invoke();
    }

    /// <summary>
    /// Position and rotation are in world space but scale is local, so the scales of the parents
    /// still affect the size seen.
    /// </summary>
    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform source) =>
            new(source.Position, source.Rotation, source.LocalScale);

        public Placement Towards(Placement end, float ratio) =>
            new(
                Vector3.Lerp(Position, end.Position, ratio),
                Quaternion.Lerp(Rotation, end.Rotation, ratio),
                Vector3.Lerp(Scale, end.Scale, ratio)
            );

        /// <summary>
        /// Parts without their flag are not written at all, so something else may drive them
        /// meanwhile.
        /// </summary>
        public void ApplyTo(Transform target, EOption option)
        {
            if ((option & EOption.Position) != 0)
            {
                target.Position = Position;
            }

            if ((option & EOption.Rotation) != 0)
            {
                target.Rotation = Rotation;
            }

            if ((option & EOption.Scale) != 0)
            {
                target.LocalScale = Scale;
            }
        }
    }
}
