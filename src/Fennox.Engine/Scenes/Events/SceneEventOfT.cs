namespace Fennox.Engine.Scenes;

/// <summary>A scene event that carries a value, which a wired call is free to ignore.</summary>
public sealed class SceneEvent<T> : SceneEventBase<T>
{
    /// <inheritdoc cref="SceneEventBase{T}.Add(Action)"/>
    public void Add(Action<T> call) => Wire(call);

    public void AddListener(Action<T> listener) => Append(listener);

    /// <summary>Removes the last equal listener.</summary>
    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Raise(T value) => CallAll(value);
}
