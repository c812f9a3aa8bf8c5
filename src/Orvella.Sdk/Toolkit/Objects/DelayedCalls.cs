/*
 * Keeps a record per component of the routines that wait to call its methods. Of finds or makes
 * the record, and Schedule looks the method up by reflection and starts a timer on the owner.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;

namespace Orvella.Toolkit;

/// <summary>One component's pending calls of its methods by name, at most one for each method.</summary>
internal sealed class DelayedCalls(Component owner)
{
    private const BindingFlags AnyInstanceMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keys are held weakly, so a record does not keep its component alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Component, DelayedCalls> ByOwner = [];

    private readonly Dictionary<string, Routine> _pending = [];

    public static DelayedCalls Of(Component owner) =>
        ByOwner.GetValue(owner, static component => new DelayedCalls(component));

    public void Schedule(string methodName, float seconds)
    {
        // An unknown name leaves earlier calls pending.
        if (owner.GetType().GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes) is not { } method)
        {
            Log.Error($"{owner.GetType().Name} has no parameterless method {methodName} to call.");
            return;
        }

        // The old timer stops before its entry is replaced, since afterwards nothing here could
        // reach it.
        _pending.GetValueOrDefault(methodName)?.Stop();
        _pending[methodName] = owner.Invoke(Wait.Seconds(seconds), () => method.Invoke(owner, null));
    }

    public void CancelAll()
    {
        foreach (var call in _pending.Values)
        {
            call.Stop();
        }

        _pending.Clear();
    }
}
