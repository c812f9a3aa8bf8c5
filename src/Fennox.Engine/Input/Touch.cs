namespace Fennox.Engine.Input;

/// <summary>One finger on the screen: where it is and how far it moved this frame, in pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchStage Stage);
