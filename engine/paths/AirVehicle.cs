namespace Valquor.Engine;

/// <summary>
/// Flies a helicopter along a path, leaning into its movement. Given a target, it closes in at its own height, hovers facing it and
/// fires whenever it has it in range and in its sights.
/// </summary>
public sealed class AirVehicle : WaypointPilot
{
    private const float SightsCosine = 0.94f;
    private const float LeanResponse = 2.5f;

    private Vector2 _lean;
    private float _reloadLeft;

    /// <summary>Raised with the target for each shot.</summary>
    public event Action<Transform>? Fired;

    /// <summary>What it attacks. With none, or once that is destroyed, it goes back to its path.</summary>
    public Transform? Target { get => field.OrNull(); set; }

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 8;

    public float Acceleration { get; set; } = 5;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 60;

    /// <summary>How far it tips at full speed, in degrees.</summary>
    public float MaxLean { get; set; } = 14;

    /// <summary>Measured over the ground. It hovers a little within this.</summary>
    public float AttackRange { get; set; } = 35;

    public float SecondsBetweenShots { get; set; } = 1;

    public Vector3 Velocity { get; private set; }

    protected override void OnFrame()
    {
        var seconds = Time.DeltaTime;
        _reloadLeft -= seconds;
        if (Target is not { } target)
        {
            var way = NextGoal(ignoresHeight: false) - Transform.Position ?? Vector3.Zero;
            Fly(way.Normalized * TopSpeed, way, seconds);
            return;
        }

        var toTarget = (target.Position - Transform.Position).Flat;
        var distance = toTarget.Length();
        Fly(toTarget.Normalized * Math.Clamp((distance - AttackRange * 0.8f) / 2, -TopSpeed, TopSpeed), toTarget, seconds);
        var isInSights = Vector3.Dot(Transform.Forward.Flat.Normalized, toTarget.Normalized) >= SightsCosine;
        if (_reloadLeft <= 0 && distance <= AttackRange && isInSights)
        {
            _reloadLeft = SecondsBetweenShots;
            Fired?.Invoke(target);
        }
    }

    private void Fly(Vector3 wantedVelocity, Vector3 facing, float seconds)
    {
        Velocity = Vector3.MoveTowards(Velocity, wantedVelocity, Acceleration * seconds);
        Transform.Position += Velocity * seconds;

        var heading = Transform.Rotation.EulerAngles.Y;
        if (facing.X != 0 || facing.Z != 0)
        {
            var turn = Maths.DeltaAngle(heading, float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z)));
            heading += Math.Clamp(turn, -TurnSpeed * seconds, TurnSpeed * seconds);
        }

        var thrust = Quaternion.Euler(0, -heading, 0) * wantedVelocity / MathF.Max(TopSpeed, 0.01f);
        _lean = Vector2.Lerp(_lean, new Vector2(thrust.Z, -thrust.X) * MaxLean, 1 - MathF.Exp(-LeanResponse * seconds));
        Transform.Rotation = Quaternion.Euler(_lean.X, heading, _lean.Y);
    }
}
