namespace Fennox.Engine.Scenes;

/// <summary>A scene that can be loaded: its name, its place in the list, and the function that makes its objects.</summary>
public sealed record Scene(string Name, int Index, Action Build);
