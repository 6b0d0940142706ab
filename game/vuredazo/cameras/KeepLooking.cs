namespace Valquor.Game;

/// <summary>
/// Keeps a camera turned to where its subject was when the subject goes: a body that is swapped for its ragdoll, a blast that
/// ends. Without it the camera would keep whatever turn it had and drift off what the player came to see.
/// </summary>
public sealed class KeepLooking : CameraExtension
{
    private Vector3? _lastSeen;

    public override void Apply(ref CameraState state, CameraFrame frame)
    {
        var camera = Get<VirtualCamera>();
        if (camera is null)
        {
            return;
        }

        if (camera.LookAt is { } subject)
        {
            _lastSeen = (subject.SceneObject.Get<TargetGroup>()?.Center ?? subject.Position) + (camera.Aim?.Offset ?? Vector3.Zero);
            return;
        }

        if (_lastSeen is { } point && (point - state.Position).LengthSquared() > 1e-4f)
        {
            state.Rotation = Quaternion.LookRotation(point - state.Position);
        }
    }
}
