using Fennox.Engine.Maths;

namespace Fennox.Engine.Ui;

/// <summary>What a graphic inherits from the objects above it: its place in the canvas, its opacity and its mask.</summary>
internal readonly record struct Placement(Matrix4x4 Matrix, float Opacity, Rect? Clip)
{
    public static Placement Plain => new(Matrix4x4.Identity, 1, null);
}
