using System.Collections;
using Fennox.Engine.Diagnostics;

namespace Fennox.Engine.Scenes;

/// <summary>The calls of a scene event: first those that content wired, then those that code added.</summary>
public abstract class SceneEventBase<TArgument> : IEnumerable<Delegate>
{
    // Replaced rather than changed, so a raise in progress keeps the list it began with.
    private Delegate[] _calls = [];
    private int _wiredCount;

    public int Count => _calls.Length;

    /// <summary>Wires a call for good; this is what a collection initialiser uses.</summary>
    public void Add(Action call) => Wire(call);

    /// <summary>Removes the listeners that code added, and leaves the wired calls.</summary>
    public void RemoveAllListeners() => _calls = _calls[.._wiredCount];

    public IEnumerator<Delegate> GetEnumerator() => _calls.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Wire(Delegate call)
    {
        _calls = [.. _calls[.._wiredCount], call, .. _calls[_wiredCount..]];
        _wiredCount++;
    }

    private protected void Append(Delegate listener) => _calls = [.. _calls, listener];

    private protected void Remove(Delegate listener)
    {
        var index = Array.LastIndexOf(_calls, listener);
        if (index >= _wiredCount)
        {
            _calls = [.. _calls[..index], .. _calls[(index + 1)..]];
        }
    }

    private protected void CallAll(TArgument argument)
    {
        foreach (var call in _calls)
        {
            if (call.Target is IDestructible { IsDestroyed: true })
            {
                continue;
            }

            if (call is Action plain)
            {
                Guard.Run(plain, call.Target as Component);
            }
            else
            {
                Guard.Run((Action<TArgument>)call, argument, call.Target as Component);
            }
        }
    }
}
