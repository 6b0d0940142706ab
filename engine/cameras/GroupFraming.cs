namespace Valquor.Engine;

/// <summary>Keeps the camera's direction and backs away until the whole of the <see cref="TargetGroup"/> it follows is in view.</summary>
public sealed class GroupFraming : CameraBody
{
    /// <summary>How much of the view's width or height the group fills.</summary>
    public float Fill { get; set; } = 0.8f;

    public float MinDistance { get; set; } = 3;

    public float MaxDistance { get; set; } = 60;

    public override void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame)
    {
        if (camera.Follow is not { } target)
        {
            return;
        }

        var spread = new Vector2(frame.Aspect, 1) * (MathF.Tan(float.DegreesToRadians(state.FieldOfView) / 2) * Fill);
        var needed = target.SceneObject.Get<TargetGroup>()?.DistanceToFit(state.Rotation, spread) ?? 0;
        var goal = TargetGroup.PointOf(target) - state.Rotation * Vector3.UnitZ * Math.Clamp(needed, MinDistance, MaxDistance);
        state.Position = frame.Ease(state.Position, goal, Damping, state.Rotation);
    }
}
