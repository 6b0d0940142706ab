namespace Valquor.Engine;

/// <summary>Keeps the camera at an offset from what it follows.</summary>
public sealed class OffsetFollow : CameraBody
{
    public Vector3 Offset { get; set; }

    /// <summary>Whether the offset swings round as the target turns left and right, or keeps to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    public override void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame)
    {
        if (camera.Follow is { } target)
        {
            var space = TurnsWithTarget ? Heading(target.Rotation) : Quaternion.Identity;
            state.Position = frame.Ease(state.Position, TargetGroup.PointOf(target) + space * Offset, Damping, space);
        }
    }
}
