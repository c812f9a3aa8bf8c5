using Fennox.Engine.Scenes;

namespace Fennox.Framework;

/// <summary>A channel that hands a value to listener components, the one registered last first.</summary>
public class GameEvent<T> : DataAsset
{
    private readonly List<GameEventListenerBase<T>> _listeners = [];

    public void RegisterListener(GameEventListenerBase<T> listener) => _listeners.Add(listener);

    public void UnregisterListener(GameEventListenerBase<T> listener) => _listeners.Remove(listener);

    public void Raise(T data)
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            // A listener may have unregistered several others.
            if (i < _listeners.Count)
            {
                _listeners[i].OnEventRaised(data);
            }
        }
    }
}
