using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Valquor.Engine;

public sealed partial class RigidBody
{
    /// <summary>How far around a body obstacles are made ready, beyond the way it is about to travel.</summary>
    private const float ObstacleMargin = 0.25f;

    /// <summary>Below this turning speed (radians a second) and speed a body may fall asleep.</summary>
    private static readonly (float Angular, float Linear) RestSpeeds = (0.5f, 0.12f);

    private SolverBody? solverBody;
    private bool isShaped;
    private bool isDisturbed;
    private Vector3 centerOfMass;
    private float thinnestReach;

    /// <summary>The solver's body, whose origin is the centre of mass. There is one only while the body is simulated.</summary>
    internal SolverBody? SolverBody => solverBody;

    internal void JoinSolver()
    {
        if (solverBody is null)
        {
            solverBody = World.Solver.CreateRigidBody();
            solverBody.DeactivationThreshold = RestSpeeds;
            solverBody.DeactivationTime = TimeSpan.FromSeconds(0.6);
            isShaped = false;
        }

        if (!isShaped)
        {
            BuildShapes(solverBody);
        }

        if (wasPut)
        {
            solverBody.Position = pose.Position + pose.Rotation * centerOfMass;
            solverBody.Orientation = pose.Rotation;
            (wasPut, isDisturbed) = (false, true);
        }
    }

    internal void LeaveSolver()
    {
        if (solverBody is not null)
        {
            foreach (var neighbour in solverBody.Connections)
            {
                neighbour.SetActivationState(true);
            }

            World.Solver.Remove(solverBody);
            solverBody = null;
        }
    }

    internal void BeforeStep(float seconds)
    {
        var body = solverBody!;
        var isAsleep = IsSleeping;
        Limb?.BeforeStep(seconds);

        // Setting a velocity starts the solver's wait for sleep anew, so it is done only when there is news.
        if (isDisturbed || angularVelocity.Length() > MaxAngularSpeed)
        {
            velocity += force * (seconds / Mass);
            angularVelocity += (Vector3)JVector.Transform(angularImpulse + torque * seconds, body.Data.InverseInertiaWorld);
            force = torque = angularImpulse = default;
            body.Velocity = velocity;
            body.AngularVelocity = Vector3.ClampLength(angularVelocity, MaxAngularSpeed);
            body.AffectedByGravity = UsesGravity;
            body.SetActivationState(true);
            isDisturbed = false;
        }

        body.Friction = Friction;
        body.Restitution = Bounciness;
        body.Damping = (1 - MathF.Exp(-Drag * seconds), 1 - MathF.Exp(-AngularDrag * seconds));
        var travel = velocity.Length() * seconds;
        body.EnableCcd = travel > thinnestReach / 2;
        foreach (var collider in colliders)
        {
            if (collider.IsSolid)
            {
                World.Obstacles.Surround(collider, travel + ObstacleMargin, isAsleep);
            }
        }
    }

    internal void AfterStep()
    {
        var body = solverBody!;
        previousPose = pose;
        if (body.IsActive)
        {
            Quaternion rotation = body.Orientation;
            pose = new Pose((Vector3)body.Position - rotation * centerOfMass, rotation);
        }

        velocity = body.IsActive ? body.Velocity : Vector3.Zero;
        angularVelocity = body.IsActive ? body.AngularVelocity : Vector3.Zero;
    }

    private void BuildShapes(SolverBody body)
    {
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        centerOfMass = FindCenterOfMass();
        thinnestReach = float.PositiveInfinity;
        var toLocal = Quaternion.Conjugate(pose.Rotation);
        var (spread, volume) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid)
            {
                continue;
            }

            var placed = collider.Placed;
            var shape = new SolverShape(collider, toLocal * (placed.Position - pose.Position) - centerOfMass, toLocal * placed.Rotation);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            var reach = placed.Shape.Reach;
            thinnestReach = MathF.Min(thinnestReach, MathF.Min(reach.X, MathF.Min(reach.Y, reach.Z)));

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
        (isShaped, wasPut) = (true, true);
    }
}
