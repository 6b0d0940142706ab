namespace Valquor.Engine;

/// <summary>A bone knocked out of its animated pose and springing back.</summary>
internal sealed class Flinch
{
    private const float TimeToPeak = 0.08f;
    private const float Duration = TimeToPeak * 9;
    private const float RadiansPerForce = 0.07f;
    private const float WidestAngle = 0.7f;

    private Vector3 _axis;
    private float _peak;
    private float _elapsed = Duration;
    private Quaternion _animated;
    private Quaternion _written;

    public bool IsPlaying => _elapsed < Duration;

    public void Strike(Vector3 boneDirection, Vector3 force)
    {
        var turn = Vector3.Cross(boneDirection, force) * RadiansPerForce;
        (_axis, _peak, _elapsed) = (turn.Normalized, MathF.Min(turn.Length(), WidestAngle), 0);
    }

    public void Apply(Transform bone, float seconds)
    {
        // Nothing has posed the bone since last frame, so last frame's jolt is still in it.
        if (bone.LocalRotation == _written)
        {
            bone.LocalRotation = _animated;
        }

        _animated = bone.LocalRotation;
        _elapsed += seconds;
        if (IsPlaying)
        {
            var time = _elapsed / TimeToPeak;
            bone.Rotation = Quaternion.CreateFromAxisAngle(_axis, _peak * time * MathF.Exp(1 - time)) * bone.Rotation;
        }

        _written = bone.LocalRotation;
    }
}
