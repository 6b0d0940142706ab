/*
 * Adds degree-based construction, measuring and stepping to Quaternion. LookRotation builds a
 * rotation from axes and falls back on FromTo when they are degenerate; FromTo in turn uses
 * AngleAxis for half turns. RotateTowards limits a Slerp by the result of Angle. Directions are
 * normalised on the way in, so callers may pass any length.
 */
namespace Valquor.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; Euler angles turn about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ, up = rotation * Vector3.UnitY, right = rotation * Vector3.UnitX;
                var level = forward.Flat.Length();
                // Positive pitch looks down, hence the negated height. Looking 30 degrees up gives
                // -30, which Wrap returns as 330.
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: give all of it to yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        // The library method takes yaw first, so y is passed before x.
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        // The library needs a unit axis; a zero axis has no direction and gives no turn.
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward is parallel to up or is zero. FromTo still
            // aims z along a vertical forward, and returns the identity for a zero one.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            var dot = Vector3.Dot(a, b);
            // The cross product has length sin and 1 + dot is 1 + cos, whose ratio is the tangent
            // of half the angle. At 90 degrees both are 1, normalising to 0.707 each. Near
            // opposite directions both fade to zero and the axis is lost.
            if (dot > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
            // Any axis perpendicular to the start serves for a half turn. It is projected from y,
            // or from x when the start is itself close to vertical and y would leave almost
            // nothing.
            return Quaternion.AngleAxis(180f, Vector3.ProjectOnPlane(MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, a));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation, so dropping the sign of W gives
            // the shorter angle, in 0..180.
            return 2f * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.RadToDeg;
        }

        /// <summary><see cref="Quaternion.Slerp"/> with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = QuaternionExtensions.Angle(from, to);
            // Returning the target itself ends the turn exactly, and the zero test guards the
            // division. With 90 degrees to go and 30 allowed, the share is a third.
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    /// <summary>
    /// Rounding noise just below zero would otherwise wrap to almost 360.
    /// </summary>
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
