/*
 * Builds tweens that move, turn and scale a transform, from one closure that reads the start value
 * and one that writes each step. Direct moves blend from that start to a fixed goal. Punches and
 * shakes go through the Offset helpers, which add an offset from Swing or Tremble to the rest
 * value, and both fade to zero so that the transform ends at rest. The transform is set as the
 * target of these tweens, which is how KillTweens finds them and why they end when it is
 * destroyed.
 */
namespace Valquor.Engine;

public static class TransformTweens
{
    extension(Transform transform)
    {
        // The start is read when the tween begins, after any delay, not when this is called. The
        // last step writes the given position itself, so no rounding is left over.
        public Tween MoveTo(Vector3 position, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, position, duration).For(transform);

        public Tween LocalMoveTo(Vector3 position, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration).For(transform);

        // Each write takes X and Z afresh from the transform, so something else can move those
        // axes meanwhile.
        public Tween MoveYTo(float y, float duration) =>
            Tween.To(() => transform.Position.Y, value => transform.Position = transform.Position with { Y = value }, y, duration)
                .For(transform);

        public Tween LocalMoveXTo(float x, float duration) => transform.LocalAxisTo(0, x, duration);

        public Tween LocalMoveYTo(float y, float duration) => transform.LocalAxisTo(1, y, duration);

        public Tween LocalMoveZTo(float z, float duration) => transform.LocalAxisTo(2, z, duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).For(transform);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        // Tween.To has no overload for quaternions, so the blend is passed in.
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, rotation, duration, Quaternion.Slerp).For(transform);

        // The angles become a single orientation first, so whole turns are lost: 360 degrees ends
        // where 0 does. RotateBy keeps them.
        public Tween RotateTo(Vector3 eulerAngles, float duration) => transform.RotateTo(Quaternion.Euler(eulerAngles), duration);

        public Tween LocalRotateTo(Quaternion rotation, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, rotation, duration, Quaternion.Slerp)
                .For(transform);

        public Tween LocalRotateTo(Vector3 eulerAngles, float duration) => transform.LocalRotateTo(Quaternion.Euler(eulerAngles), duration);

        /// <summary>Turns about the object's own axes, also by more than a full turn.</summary>
        public Tween RotateBy(Vector3 eulerAngles, float duration) =>
            Tween.Custom(() => transform.LocalRotation, (from, t) => transform.LocalRotation = from * Quaternion.Euler(eulerAngles * t), duration)
                .For(transform);

        /// <summary>Springs out by <paramref name="punch"/> and swings back to rest, about <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10) =>
            transform.OffsetScale(t => punch * Swing(t, duration, vibrato), duration);

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10) =>
            transform.OffsetPosition(t => punch * Swing(t, duration, vibrato), duration);

        // The punch is in Euler angles, turned into a rotation at every step.
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10) =>
            transform.OffsetRotation(t => punch * Swing(t, duration, vibrato), duration);

        /// <summary>Trembles on each axis by up to <paramref name="strength"/>, dying away to rest.</summary>
        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10) =>
            transform.OffsetPosition(t => strength * Tremble(t, duration, vibrato), duration);

        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10) =>
            transform.OffsetRotation(t => strength * Tremble(t, duration, vibrato), duration);

        public Tween ShakeScale(Vector3 strength, float duration, int vibrato = 10) =>
            transform.OffsetScale(t => strength * Tremble(t, duration, vibrato), duration);

        // Only one element is replaced in the current local position, so tweens on different axes
        // can run together.
        private Tween LocalAxisTo(int axis, float to, float duration) =>
            Tween.To(() => transform.LocalPosition[axis], value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value), to, duration)
                .For(transform);

        // Rest is read once and each write replaces the whole local position, so other movement
        // during the tween is overwritten. Linear easing replaces the default OutQuad, which would
        // bunch the swings towards the start.
        private Tween OffsetPosition(Func<float, Vector3> offset, float duration) =>
            Tween.Custom(() => transform.LocalPosition, (rest, t) => transform.LocalPosition = rest + offset(t), duration)
                .Eased(Ease.Linear).For(transform);

        private Tween OffsetScale(Func<float, Vector3> offset, float duration) =>
            Tween.Custom(() => transform.LocalScale, (rest, t) => transform.LocalScale = rest + offset(t), duration)
                .Eased(Ease.Linear).For(transform);

        private Tween OffsetRotation(Func<float, Vector3> offset, float duration) =>
            Tween.Custom(() => transform.LocalRotation, (rest, t) => transform.LocalRotation = rest * Quaternion.Euler(offset(t)), duration)
                .Eased(Ease.Linear).For(transform);
    }

    /// <summary>Kills the tweens that have this as their target; see <see cref="Tween.KillAll"/>.</summary>
    public static void KillTweens(this IDestroyable target, bool complete = false) => Tween.KillAll(target, complete);

    // Scaled so that the first swing, at its middle, reaches the full punch.
    private static float Swing(float t, float duration, int vibrato)
    {
        // Cutting to a whole number makes the sine end on a zero crossing: 10 a second for 0.25
        // seconds gives 2. At least 1 keeps a very short punch visible and the division below
        // defined.
        var swings = Math.Max(1, (int)(vibrato * duration));
        // With 5 swings the first peaks at t = 0.1, where the fade is 0.9 and the divisor also
        // 0.9, giving 1.
        return MathF.Sin(t * swings * MathF.PI) * (1f - t) / (1f - 0.5f / swings);
    }

    // Unrelated frequencies look random without drawing on the game's chance.
    private static Vector3 Tremble(float t, float duration, int vibrato) =>
        Vector3.Sin(new Vector3(1f, -1.37f, 0.79f) * (t * MathF.Max(vibrato * duration, 2f) * MathF.PI)) * (1f - t);
}
