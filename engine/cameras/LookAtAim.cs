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

    /// <summary>When set, and the target is a group, the band of the view's heights that its members are kept in.</summary>
    public GroupWindow? Window { get; set; }

    /// <param name="followed">What the camera follows, if anything: the window leaves out the members beside it.</param>
    internal void Turn(Transform target, Transform? followed, ref CameraState state, CameraFrame frame)
    {
        var toTarget = TargetGroup.PointOf(target) + Offset - state.Position;
        if (toTarget.LengthSquared() < 1e-8f)
        {
            return;
        }

        var look = Quaternion.LookRotation(toTarget);
        var catchup = frame.Catchup(Damping);
        var group = target.SceneObject.Get<TargetGroup>();
        var (eye, aspect) = (state.Position, frame.Aspect);
        Quaternion Composed(float fieldOfView)
        {
            var aside = (ViewPoint * 2 - Vector2.One) * new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
            return Quaternion.LookRotation(look * new Vector3(-aside, 1));
        }

        var fitting = state.FieldOfView;
        if (Zoom is var (min, max) && group is not null)
        {
            var spread = group.SpreadFrom(state.Position, look) / Fill;
            fitting = Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan(MathF.Max(spread.X / frame.Aspect, spread.Y))), min, max);
        }

        var followedPoint = followed is null ? (Vector3?)null : TargetGroup.PointOf(followed);
        if (Window is { } window && group is not null)
        {
            fitting = window.FieldOfViewFor(group, eye, followedPoint, Composed, fitting, aspect);
        }

        if ((Zoom is not null || Window is not null) && group is not null)
        {
            state.FieldOfView = _fieldOfView = _fieldOfView > 0 ? float.Lerp(_fieldOfView, fitting, catchup) : fitting;
        }

        var goal = Composed(state.FieldOfView);
        if (Window is { } held && group is not null)
        {
            goal = held.Tilt(group, eye, followedPoint, goal, state.FieldOfView, aspect);
        }

        state.Rotation = catchup >= 1 ? goal : CameraState.Blend(state, state with { Rotation = goal }, catchup).Rotation;
    }
}
