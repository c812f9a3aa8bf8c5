using Fennox.Engine.Maths;

namespace Fennox.Engine.Rendering;

/// <summary>One showing of a mesh in a batch, laid out to be copied straight to the graphics card.</summary>
public readonly record struct DrawInstance(Matrix4x4 ToWorld, Color Tint, Color Glow);
