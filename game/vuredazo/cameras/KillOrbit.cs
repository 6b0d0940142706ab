namespace Valquor.Game;

/// <summary>
/// Circles slowly round what the camera looks at, starting on the side it was seen from, for the moment a body falls. It needs no
/// follow target, so any code that points the camera at someone has it framed.
/// </summary>
public sealed class KillOrbit : CameraBody
{
    private Transform? _circled;
    private float _angle;
    private Vector3 _startDirection;

    public float Distance { get; set; } = 3.2f;

    public float Height { get; set; } = 1.6f;

    /// <summary>Degrees a second, in game time, so that slow motion slows the turn too.</summary>
    public float DegreesPerSecond { get; set; } = 18;

    public override void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame)
    {
        if (camera.LookAt is not { } target)
        {
            return;
        }

        var centre = target.SceneObject.Get<TargetGroup>()?.Center ?? target.Position;
        if (_circled != target || frame.IsFirst)
        {
            _circled = target;
            _angle = 0;
            var from = (Camera.Main?.Transform.Position ?? centre - Vector3.UnitZ) - centre;
            from.Y = 0;
            _startDirection = from.LengthSquared() > 1e-4f ? Vector3.Normalize(from) : -Vector3.UnitZ;
        }

        _angle += DegreesPerSecond * frame.Seconds;
        var direction = Quaternion.Euler(0, _angle, 0) * _startDirection;
        var goal = centre + direction * Distance + Vector3.UnitY * Height;
        state.Position = frame.IsFirst ? goal : frame.Ease(state.Position, goal, Damping, Quaternion.Identity);
    }
}
