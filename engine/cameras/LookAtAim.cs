namespace Valquor.Engine;

/// <summary>Turns a <see cref="VirtualCamera"/> to its look-at target, and can zoom to fit a <see cref="TargetGroup"/>.</summary>
public sealed class LookAtAim
{
    private float _fieldOfView;

    /// <summary>From the target to the point looked at, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Where in the view that point is kept, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 ViewPoint { get; set; } = new(0.5f);

    /// <summary>How many seconds the camera takes to catch up.</summary>
    public float Damping { get; set; }

    /// <summary>When set, the field of view varies within this range so that a group fills <see cref="Fill"/> of the view.</summary>
    public (float Min, float Max)? Zoom { get; set; }

    public float Fill { get; set; } = 0.8f;

    internal void Turn(Transform target, ref CameraState state, CameraFrame frame)
    {
        var toTarget = TargetGroup.PointOf(target) + Offset - state.Position;
        if (toTarget.LengthSquared() < 1e-8f)
        {
            return;
        }

        var goal = Quaternion.LookRotation(toTarget);
        var catchup = frame.Catchup(Damping);
        if (Zoom is var (min, max) && target.SceneObject.Get<TargetGroup>() is { } group)
        {
            var spread = group.SpreadFrom(state.Position, goal) / Fill;
            var fitting = Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan(MathF.Max(spread.X / frame.Aspect, spread.Y))), min, max);
            state.FieldOfView = _fieldOfView = _fieldOfView > 0 ? float.Lerp(_fieldOfView, fitting, catchup) : fitting;
        }

        var aside = (ViewPoint * 2 - Vector2.One) * new Vector2(frame.Aspect, 1) * MathF.Tan(float.DegreesToRadians(state.FieldOfView) / 2);
        goal = Quaternion.LookRotation(goal * new Vector3(-aside, 1));
        state.Rotation = catchup >= 1 ? goal : CameraState.Blend(state, state with { Rotation = goal }, catchup).Rotation;
    }
}
