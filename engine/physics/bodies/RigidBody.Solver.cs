using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Valquor.Engine;

public sealed partial class RigidBody
{
    /// <summary>How far around a body obstacles are made ready, beyond the way it is about to travel.</summary>
    private const float ObstacleMargin = 0.25f;

    /// <summary>Below this turning speed (radians a second) and speed a body may fall asleep.</summary>
    private static readonly (float Angular, float Linear) _restSpeeds = (0.5f, 0.12f);

    private SolverBody? _solverBody;
    private bool _isShaped;
    private bool _isDisturbed;
    private Vector3 _centerOfMass;
    private float _thinnestReach;

    /// <summary>The solver's body, whose origin is the centre of mass. There is one only while the body is simulated.</summary>
    internal SolverBody? SolverBody => _solverBody;

    internal void JoinSolver()
    {
        if (_solverBody is null)
        {
            _solverBody = World.Solver.CreateRigidBody();
            World.BodiesJoined++;
            _solverBody.DeactivationThreshold = _restSpeeds;
            _solverBody.DeactivationTime = TimeSpan.FromSeconds(0.6);
            _isShaped = false;
        }

        if (!_isShaped)
        {
            BuildShapes(_solverBody);
        }

        if (_wasPut)
        {
            Put(_solverBody);
        }
    }

    internal void LeaveSolver()
    {
        if (_solverBody is not null)
        {
            foreach (var neighbour in _solverBody.Connections)
            {
                neighbour.SetActivationState(true);
            }

            World.Solver.Remove(_solverBody);
            _solverBody = null;
        }
    }

    internal void BeforeStep(float seconds)
    {
        var body = _solverBody!;
        var isAsleep = IsSleeping;
        Limb?.BeforeStep(seconds);

        // Setting a velocity starts the solver's wait for sleep anew, so it is done only when there is news.
        if (_isDisturbed || _angularVelocity.Length() > MaxAngularSpeed)
        {
            _velocity += _force * (seconds / Mass);
            _angularVelocity += (Vector3)JVector.Transform(_angularImpulse + _torque * seconds, body.Data.InverseInertiaWorld);
            _force = _torque = _angularImpulse = default;
            body.Velocity = _velocity;
            body.AngularVelocity = Vector3.ClampLength(_angularVelocity, MaxAngularSpeed);
            body.AffectedByGravity = UsesGravity;
            body.SetActivationState(true);
            _isDisturbed = false;
        }

        body.Friction = Friction;
        body.Restitution = Bounciness;
        body.Damping = (1 - MathF.Exp(-Drag * seconds), 1 - MathF.Exp(-AngularDrag * seconds));
        var travel = _velocity.Length() * seconds;
        body.EnableCcd = travel > _thinnestReach / 2;
        foreach (var collider in _colliders)
        {
            if (collider.IsSolid)
            {
                World.Obstacles.Surround(collider, travel + ObstacleMargin, isAsleep);
            }
        }
    }

    internal void AfterStep()
    {
        var body = _solverBody!;
        _previousPose = _pose;
        if (body.IsActive)
        {
            Quaternion rotation = body.Orientation;
            _pose = new Pose((Vector3)body.Position - rotation * _centerOfMass, rotation);
        }

        _velocity = body.IsActive ? body.Velocity : Vector3.Zero;
        _angularVelocity = body.IsActive ? body.AngularVelocity : Vector3.Zero;
    }

    /// <summary>Puts the solver's body where the body is.</summary>
    private void Put(SolverBody body)
    {
        body.Position = _pose.Position + _pose.Rotation * _centerOfMass;
        body.Orientation = _pose.Rotation;
        (_wasPut, _isDisturbed) = (false, true);
    }

    private void BuildShapes(SolverBody body)
    {
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _centerOfMass = FindCenterOfMass();

        // Put there before its shapes are added, which the solver then files among their neighbours once: a new body's would
        // otherwise be filed at the origin, among every other new body's, and filed again where the body is.
        Put(body);

        _thinnestReach = float.PositiveInfinity;
        var toLocal = Quaternion.Conjugate(_pose.Rotation);
        var (spread, volume) = (Vector3.Zero, 0f);
        foreach (var collider in _colliders)
        {
            if (!collider.IsSolid)
            {
                continue;
            }

            var placed = collider.Placed;
            var shape = new SolverShape(collider, toLocal * (placed.Position - _pose.Position) - _centerOfMass, toLocal * placed.Rotation);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            var reach = placed.Shape.Reach;
            _thinnestReach = MathF.Min(_thinnestReach, MathF.Min(reach.X, MathF.Min(reach.Y, reach.Z)));

            // Each collider weighs in as the box around it.
            Vector3 size = shape.LocalBox.Max - shape.LocalBox.Min;
            Vector3 offset = shape.LocalBox.Center;
            spread += (size * size / 12 + offset * offset) * VolumeAround(placed.Shape);
            volume += VolumeAround(placed.Shape);
        }

        spread = volume > 0 ? spread / volume : new Vector3(0.5f);
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y) * Mass;

        // Thin limbs that spin too easily about their length make a chain of joints shiver.
        var longest = MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z));
        inertia = Limb is null ? Vector3.Max(inertia, new Vector3(longest / 20)) : new Vector3(longest * 1.5f);
        body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
        _isShaped = true;
    }
}
