using Fennox.Engine.Maths;

namespace Fennox.Engine.Cameras;

/// <summary>Where a camera stands, which way it looks and how much it takes in.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float share)
    {
        // Blending the line of sight and not the whole rotation keeps the horizon level on the way.
        var turned = Quaternion.Slerp(from.Rotation, to.Rotation, share);
        var forward = Vector3.Transform(Vector3.UnitZ, turned);
        var isSteep = MathF.Abs(forward.Y) > 0.99f;

        return new CameraPose(
            Vector3.Lerp(from.Position, to.Position, share),
            isSteep ? turned : Quaternion.Facing(forward),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );
    }
}
