namespace Valquor.Engine;

/// <summary>A bone knocked out of its animated pose and springing back.</summary>
internal sealed class Flinch
{
    private const float TimeToPeak = 0.08f;
    private const float Duration = TimeToPeak * 9;
    private const float RadiansPerForce = 0.07f;
    private const float WidestAngle = 0.7f;

    private Vector3 axis;
    private float peak;
    private float elapsed = Duration;
    private Quaternion animated;
    private Quaternion written;

    public bool IsPlaying => elapsed < Duration;

    public void Strike(Vector3 boneDirection, Vector3 force)
    {
        var turn = Vector3.Cross(boneDirection, force) * RadiansPerForce;
        (axis, peak, elapsed) = (turn.Normalized, MathF.Min(turn.Length(), WidestAngle), 0);
    }

    public void Apply(Transform bone, float seconds)
    {
        // Nothing has posed the bone since last frame, so last frame's jolt is still in it.
        if (bone.LocalRotation == written)
        {
            bone.LocalRotation = animated;
        }

        animated = bone.LocalRotation;
        elapsed += seconds;
        if (IsPlaying)
        {
            var time = elapsed / TimeToPeak;
            bone.Rotation = Quaternion.CreateFromAxisAngle(axis, peak * time * MathF.Exp(1 - time)) * bone.Rotation;
        }

        written = bone.LocalRotation;
    }
}
