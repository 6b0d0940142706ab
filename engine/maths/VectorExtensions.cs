/*
 * Adds named directions, safe normalising, angles and stepping to the vector types, for use beside
 * the quaternion helpers. Normalized yields zero instead of dividing by a tiny length, and
 * ProjectOnPlane and ClampLength build on it, so a degenerate input does not turn into NaN there.
 * Angles are in degrees, and the smoothing defers to the scalar version in Maths.
 */
namespace Valquor.Engine;

/// <summary>The engine's space on top of System.Numerics: left-handed, y up, z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        // Cross length and dot product both scale with the two lengths, so the inputs need not be
        // normalised. The result lies in 0..180, and a zero vector gives 0.
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        // The sign tells which way the turn goes about the axis: from Forward to Right about Up is
        // +90, and the reverse is -90.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            MathF.CopySign(VectorExtensions.Angle(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary><see cref="Vector3.Lerp(Vector3, Vector3, float)"/> with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            // Lands exactly on the target once it is within one step, so callers may compare for
            // equality. The zero test prevents a division by zero.
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal)
        {
            // The normal may have any length; a zero one removes nothing and returns the value as
            // it came.
            var unit = normal.Normalized;
            return value - unit * Vector3.Dot(value, unit);
        }

        // Comparing squares avoids a square root for vectors already short enough. The limit is
        // expected to be zero or more, since squaring drops its sign.
        public static Vector3 ClampLength(Vector3 value, float max) => value.LengthSquared() > max * max ? value.Normalized * max : value;

        // Each axis is damped on its own, and its part of velocity is updated in place, so the
        // caller must keep that vector from one call to the next.
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
    }

    extension(Vector2 vector)
    {
        // Uses the same shortest length as the Vector3 form, with zero below it.
        public Vector2 Normalized => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
