/*
 * Runs callbacks and coroutines on a component, schedules its methods by name, and fades a group
 * in or out. The three Invoke overloads wrap their wait in After, which yields it once and then
 * calls back. The named calls go through the DelayedCalls record of the component, which itself
 * starts its timers with Invoke. Show and Hide differ only in the values they hand to Apply.
 */
using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Orvella.Toolkit;

/// <summary>Shortcuts for a component's routines and delayed calls, and for showing and hiding a group.</summary>
public static class BehaviourExtensions
{
    /// <summary>Calls back on the next frame.</summary>
    public static Routine Invoke(this Component src, Action? callback) =>
        src.StartRoutine(After(null, callback));

    public static Routine Invoke(this Component src, IEnumerator enumerator, Action? callback) =>
        src.StartRoutine(After(enumerator, callback));

    public static Routine Invoke(this Component src, Wait instruction, Action? callback) =>
        src.StartRoutine(After(instruction, callback));

    public static void ReleaseCoroutine(this Component src, ref Routine? target) =>
        src.SwapCoroutine(ref target, routine: null);

    /// <summary>
    /// Stops the routine in the caller's field and puts the new one there; a null routine just
    /// leaves the field null.
    /// </summary>
    public static void SwapCoroutine(this Component src, ref Routine? target, IEnumerator? routine)
    {
        target?.Stop();
        target = routine is null ? null : src.StartRoutine(routine);
    }

    public static Routine StopAllAndStartCoroutine(this Component src, IEnumerator routine)
    {
        // Stopping has to come first, or the routine started here would be ended too.
        src.StopAllRoutines();
        return src.StartRoutine(routine);
    }

    /// <summary>Calls a parameterless method of the component after the game time, in place of any pending call of it.</summary>
    public static void CancelAndInvoke(this Component src, string methodName, float time) =>
        DelayedCalls.Of(src).Schedule(methodName, time);

    public static void CancelAllAndInvoke(this Component src, string methodName, float time)
    {
        var calls = DelayedCalls.Of(src);
        // Drops pending calls of other methods as well, and before scheduling, so that the new
        // call survives.
        calls.CancelAll();
        calls.Schedule(methodName, time);
    }

    public static void Show(
        this OpacityGroup canvasGroup,
        bool blocksRaycasts = true,
        bool interactable = true
    ) => canvasGroup.Apply(1f, blocksRaycasts, interactable);

    public static void Hide(
        this OpacityGroup canvasGroup,
        bool blocksRaycasts = false,
        bool interactable = false
    ) => canvasGroup.Apply(0f, blocksRaycasts, interactable);

    private static void Apply(this OpacityGroup group, float alpha, bool blocksPointer, bool interactable)
    {
        group.Alpha = alpha;
        group.BlocksPointer = blocksPointer;
        group.Interactable = interactable;
    }

    private static IEnumerator After(object? wait, Action? callback)
    {
        yield return wait;
        // A null callback still waits, then does nothing.
        callback?.Invoke();
    }
}
