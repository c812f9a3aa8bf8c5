namespace Fennox.Engine.Maths;

/// <summary>Directions and steering for vectors in a world with +x right, +y up and +z forward.</summary>
public static class VectorMaths
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Level => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but never past either end.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            from + (to - from) * Scalar.Clamp01(t);

        /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f
                ? 0f
                : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f))
                    * Scalar.RadiansToDegrees;
        }

        /// <summary>The angle between two directions, positive when clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}
