using Fennox.Engine.Rendering;

namespace Fennox.Content.Art;

/// <summary>How a button of one colour looks in each of its states.</summary>
public sealed record ButtonFaces(Sprite Normal, Sprite Hovered, Sprite Pressed, Sprite Disabled);
