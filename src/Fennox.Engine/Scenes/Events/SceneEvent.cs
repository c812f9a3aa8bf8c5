namespace Fennox.Engine.Scenes;

/// <summary>A list of calls that content wires and a component raises.</summary>
public sealed class SceneEvent : SceneEventBase<object?>
{
    public void AddListener(Action listener) => Append(listener);

    /// <summary>Removes the last equal listener.</summary>
    public void RemoveListener(Action listener) => Remove(listener);

    public void Raise() => CallAll(null);
}
