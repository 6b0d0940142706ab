namespace Valquor.Engine;

/// <summary>
/// Drives a car by throttle and steering. With a <see cref="RigidBody"/> it drives through that and is parked while the body is
/// kinematic; without one it moves the transform.
/// </summary>
public sealed class CarController : Component
{
    private RigidBody? _body;
    private float _parkedFriction;

    /// <summary>The share of <see cref="TopSpeed"/> wanted, from -1 to 1.</summary>
    public float Throttle { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float Steering { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 8;

    public float Acceleration { get; set; } = 4;

    public float Braking { get; set; } = 10;

    /// <summary>The radius of its tightest turn.</summary>
    public float TurningRadius { get; set; } = 4;

    /// <summary>Spun about their own x axes as the car rolls.</summary>
    public List<Transform> Wheels { get; } = [];

    public float WheelRadius { get; set; } = 0.35f;

    /// <summary>Forwards, in metres a second.</summary>
    public float Speed { get; private set; }

    private float TurnRate => Steering * Speed / TurningRadius;

    protected override void OnDisabled()
    {
        Speed = 0;
        _body?.Friction = _parkedFriction;
        _body = null;
    }

    protected override void OnPhysicsStep()
    {
        if (_body is null && SceneObject.Get<RigidBody>() is { } found)
        {
            // Its box slides on the road where wheels would roll.
            (_body, _parkedFriction) = (found, found.Friction);
            _body.Friction = 0;
        }

        if (_body is { IsKinematic: false })
        {
            Accelerate(Time.PhysicsStep);
            _body.Velocity = Transform.Forward.Flat.Normalized * Speed + Vector3.UnitY * _body.Velocity.Y;
            _body.AngularVelocity = _body.AngularVelocity with { Y = TurnRate };
        }
        else if (_body is not null)
        {
            Speed = 0;
        }
    }

    protected override void OnFrame()
    {
        if (SceneObject.Get<RigidBody>() is null)
        {
            Accelerate(Time.DeltaTime);
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnRate * Time.DeltaTime) * Transform.Rotation;
            Transform.Position += Transform.Forward * (Speed * Time.DeltaTime);
        }

        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Speed * Time.DeltaTime / WheelRadius);
        foreach (var wheel in Wheels)
        {
            // A wheel that has been shot off goes its own way.
            if (Speed != 0 && wheel.Exists() && wheel.SceneObject.IsUnder(SceneObject))
            {
                wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * roll);
            }
        }
    }

    private void Accelerate(float seconds)
    {
        var wanted = Throttle * TopSpeed;
        Speed = Maths.MoveTowards(Speed, wanted, (MathF.Abs(wanted) > MathF.Abs(Speed) ? Acceleration : Braking) * seconds);
    }
}
