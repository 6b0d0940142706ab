namespace Valquor.Engine;

/// <summary>
/// Makes the colliders on and under its object one body. The simulation moves it, unless it is kinematic; then it goes where its
/// transform is put and pushes others aside. Setting the transform of a simulated body puts it there.
/// </summary>
public sealed partial class RigidBody : PhysicsComponent
{
    private readonly List<Collider> _colliders = [];

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Reshape();
        }
    } = 1;

    /// <summary>Switching it on stops the body where it is. A kinematic body ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Stop();
            }

            if (IsInWorld)
            {
                SetMoving(!value);
            }
        }
    }

    public bool UsesGravity
    {
        get;
        set => (field, _isDisturbed) = (value, true);
    } = true;

    /// <summary>Whether frames between two physics steps show it part of the way, one step behind.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>How fast it loses speed, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.2f;

    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, no rebound, to 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 12;

    public Vector3 Velocity { get => _velocity; set => Change(ref _velocity, IsKinematic ? default : value); }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get => _angularVelocity; set => Change(ref _angularVelocity, IsKinematic ? default : value); }

    /// <summary>In metres along the object's own axes. Unless set, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            World.Index.Refresh();
            return Transform.Position + Transform.Rotation * FindCenterOfMass();
        }
    }

    /// <summary>Whether it has come to rest and is left alone until something disturbs it.</summary>
    public bool IsSleeping => _solverBody is { IsActive: false } && !_isDisturbed;

    /// <summary>Set when the body is part of a ragdoll.</summary>
    internal RagdollPart? Limb { get; set; }

    /// <summary>Wakes it and has its contacts found afresh, as is needed after changing which layers meet.</summary>
    public void WakeUp() => _wasPut = _isDisturbed = true;

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        Reshape();
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        Reshape();
    }

    /// <summary>Has the solver's shapes and mass worked out again before the next step.</summary>
    internal void Reshape() => _isShaped = false;

    private protected override void Join()
    {
        MarkCollidersStale();
        if (!IsKinematic)
        {
            SetMoving(true);
        }
    }

    private protected override void Leave()
    {
        MarkCollidersStale();
        SetMoving(false);
    }

    private void MarkCollidersStale()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
        {
            collider.MarkStale();
        }
    }

    private void SetMoving(bool isMoving)
    {
        LeaveSolver();
        World.SetMoving(this, isMoving);
        _hasPose = false;
    }

    private void Stop() => _velocity = _angularVelocity = _force = _torque = _angularImpulse = default;

    private void Change(ref Vector3 motion, Vector3 value)
    {
        // Refused here, it is the caller's fault alone; in the solver it would spread to everything the body touches.
        if (!float.IsFinite(value.LengthSquared()))
        {
            throw new ArgumentException($"\"{SceneObject.Name}\" cannot be moved by {value}.", nameof(value));
        }

        _isDisturbed |= motion != value;
        motion = value;
    }

    private Vector3 FindCenterOfMass()
    {
        if (CenterOfMass is { } chosen)
        {
            return chosen;
        }

        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var collider in _colliders)
        {
            var share = collider.IsSolid ? VolumeAround(collider.Placed.Shape) : 0;
            moment += (collider.Placed.Position - Transform.Position) * share;
            volume += share;
        }

        return volume > 0 ? Quaternion.Conjugate(Transform.Rotation) * (moment / volume) : Vector3.Zero;
    }

    private static float VolumeAround(in ConvexShape shape) => 8 * shape.Reach.X * shape.Reach.Y * shape.Reach.Z;
}
