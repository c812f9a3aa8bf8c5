/*
 * Adds helpers in degrees to Quaternion: conversion to and from Euler angles, rotations built from
 * axes or directions, and steps from one rotation to another. Euler recovers the angles by turning
 * the three axes and measuring where they end up. Facing falls back on Between when up gives no
 * sideways axis, Between gets its turn from Around, and RotateTowards uses Angle to choose the
 * fraction for SlerpClamped.
 */
namespace Fennox.Engine.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, <c>b</c> is applied first.</summary>
public static class RotationMaths
{
    /// <summary>
    /// Reached when forward is within about 0.26 degrees of straight up or down.
    /// </summary>
    private const float GimbalLockSine = 0.99999f;

    extension(Quaternion rotation)
    {
        /// <summary>The angles about x, y and z, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var up = rotation * Vector3.Up;
                var isLocked = MathF.Abs(forward.Y) > GimbalLockSine;

                // The second argument is not negative, so pitch stays within 90 degrees of level
                // before wrapping: -30 is returned as 330. Angles of (120, 0, 0) come back as (60,
                // 180, 180), which is the same rotation.
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
                // Looking straight up or down, yaw and roll turn about the same line and cannot be
                // told apart, so yaw takes the whole turn: a pitch of 90 with yaw 40 and roll 10
                // gives yaw 30 and roll 0.
                var yaw = isLocked ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                var roll = isLocked ? 0f : MathF.Atan2(right.Y, up.Y);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 angles) =>
            Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>; no direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // There is no sideways axis when forward runs along up or either has no length.
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            // The rows are where x, y and z end up, as System.Numerics multiplies row vectors.
            var axes = Matrix4x4.Create(
                new Vector4(x, 0f),
                new Vector4(y, 0f),
                new Vector4(z, 0f),
                Vector4.UnitW
            );
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // The helper axis switches to Forward when from lies close to x, since a second
            // parallel pair would again give no axis. Turning Forward to its opposite goes about
            // y.
            if (axis.Normalized == Vector3.Zero)
            {
                // The directions are parallel, so any axis across them will do.
                axis = Vector3.Cross(
                    from.Normalized,
                    MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Forward
                );
            }

            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            // The vector part's length and W are the sine and cosine of half the angle. A
            // quaternion and its negative are the same rotation, so the absolute W picks the
            // shorter way, from 0 to 180 degrees.
            var turn = Quaternion.Conjugate(a) * b;
            return 2f
                * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
                * Scalar.RadiansToDegrees;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        // Needs no Normalize, because Quaternion.Lerp already returns a unit quaternion.
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and a limit of 30, t is 1/3. Returning the target early avoids
            // dividing zero by zero when the rotations are equal.
            return angle <= maxDegrees ? to : Quaternion.SlerpClamped(from, to, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero would otherwise read as almost a full turn.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360f);
}
