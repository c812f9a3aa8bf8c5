namespace Fennox.Engine.Maths;

/// <summary>Directions and steering for vectors on the screen or a stick, with +x right and +y up.</summary>
public static class PlanarMaths
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0f, -1f);
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1f, 0f);

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.XY0.Normalized.XY;

        /// <summary>The vector in the plane of the screen.</summary>
        public Vector3 XY0 => new(vector.X, vector.Y, 0f);

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 X0Y => new(vector.X, 0f, vector.Y);

        public Vector2 ClampedTo(float maxLength) => vector.XY0.ClampedTo(maxLength).XY;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            from + (to - from) * Scalar.Clamp01(t);

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.XY0, target.XY0, maxStep).XY;

        /// <summary>The angle between two directions, positive when anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.XY0, to.XY0, Vector3.UnitZ);
    }
}
