namespace Fennox.Engine.Maths;

/// <summary>Helpers for vectors on the screen or a stick, with +x right and +y up.</summary>
public static class PlanarMaths
{
    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.XY0.Normalized.XY;

        /// <summary>The vector in the plane of the screen.</summary>
        public Vector3 XY0 => new(vector.X, vector.Y, 0f);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            from + (to - from) * Scalar.Clamp01(t);
    }
}
