namespace Fennox.Engine.Ui;

/// <summary>Where the pointer is, how far it moved this frame and where it went down, in pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
