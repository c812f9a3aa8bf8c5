using System.Collections;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>Timed calls that belong to a component.</summary>
public static class BehaviourExtensions
{
    /// <summary>Runs an action after some game time, unless the component's object is hidden or removed first.</summary>
    public static void InvokeDelayed(this Component component, Action action, float delay) =>
        component.StartRoutine(InvokeAfter(action, delay));

    private static IEnumerator InvokeAfter(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
