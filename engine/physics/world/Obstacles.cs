using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>Lends scenery and kinematic colliders to the solver for as long as a moving body is near them.</summary>
internal sealed class Obstacles(PhysicsWorld world)
{
    /// <summary>How many steps an obstacle is kept after the last body has left it.</summary>
    private const int Lingering = 100;

    /// <summary>A collider that jumps farther than this in one step was put there; it did not sweep the way.</summary>
    private const float LongestPush = 1;

    /// <summary>A sleeping body looks around once in this many steps, for things that have come to it.</summary>
    private const int SleeperInterval = 4;

    private readonly List<Obstacle> _all = [];
    private readonly Dictionary<Collider, Obstacle> _byCollider = [];
    private long _step;

    /// <summary>Brings in whatever <paramref name="mover"/> could meet within a margin.</summary>
    public void Surround(Collider mover, float margin, bool isAsleep)
    {
        if (isAsleep && (_step + mover.Id) % SleeperInterval != 0)
        {
            return;
        }

        var box = mover.Placed.Box;
        foreach (var other in world.Index.Near(new JBoundingBox(box.Min - new JVector(margin), box.Max + new JVector(margin))))
        {
            if (IsObstacle(other) && mover.Meets(other))
            {
                (_byCollider.GetValueOrDefault(other) ?? Add(other)).LastWanted = _step;
            }
        }
    }

    /// <summary>Makes the obstacles move as their colliders did, and lets go of those no longer needed.</summary>
    public void Follow(float seconds)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var obstacle = _all[i];
            var collider = obstacle.Shape.Collider;
            if (!IsObstacle(collider) || _step - obstacle.LastWanted > Lingering)
            {
                Remove(collider);
            }
            else if (!obstacle.Shape.Shape.IsLike(collider.Placed.Shape))
            {
                Remove(collider);
                Add(collider);
            }
            else
            {
                obstacle.MoveTo(collider.Placed.Position, collider.Placed.Rotation, seconds);
            }
        }

        _step++;
    }

    public void Remove(Collider collider)
    {
        if (_byCollider.Remove(collider, out var obstacle))
        {
            foreach (var contact in obstacle.Body.Contacts)
            {
                (contact.Body1 == obstacle.Body ? contact.Body2 : contact.Body1).SetActivationState(true);
            }

            _all.Remove(obstacle);
            world.Solver.Remove(obstacle.Body);
        }
    }

    public void Clear()
    {
        while (_all.Count > 0)
        {
            Remove(_all[^1].Shape.Collider);
        }
    }

    private static bool IsObstacle(Collider collider) => collider.IsSolid && collider.KnownBody is not { IsKinematic: false };

    private Obstacle Add(Collider collider)
    {
        var body = world.Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Friction = 0; // The solver takes the higher of the two, so the moving body decides.
        body.Position = collider.Placed.Position;
        body.Orientation = collider.Placed.Rotation;
        var shape = new SolverShape(collider, Vector3.Zero, Quaternion.Identity);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        var obstacle = new Obstacle(body, shape) { LastWanted = _step };
        _all.Add(obstacle);
        _byCollider.Add(collider, obstacle);
        return obstacle;
    }

    private sealed class Obstacle(Jitter2.Dynamics.RigidBody body, SolverShape shape)
    {
        private Vector3 _lastPosition = shape.Collider.Placed.Position;
        private Quaternion _lastRotation = shape.Collider.Placed.Rotation;

        public Jitter2.Dynamics.RigidBody Body => body;

        public SolverShape Shape => shape;

        public long LastWanted { get; set; }

        public void MoveTo(Vector3 position, Quaternion rotation, float seconds)
        {
            var moved = position != _lastPosition || rotation != _lastRotation;
            if (!moved && body.MotionType == MotionType.Static)
            {
                return;
            }

            // Carried there by a velocity, it pushes and drags what rests on it instead of appearing inside it.
            body.MotionType = MotionType.Kinematic;
            (_lastPosition, _lastRotation) = (position, rotation);
            var way = position - (Vector3)body.Position;
            if (moved && way.Length() <= LongestPush)
            {
                var turn = rotation * Quaternion.Conjugate(body.Orientation);
                body.Velocity = way / seconds;
                body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds);
                return;
            }

            body.MotionType = MotionType.Static;
            body.Position = position;
            body.Orientation = rotation;
        }
    }
}
