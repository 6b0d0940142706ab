using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>Holds a ragdoll part to its parent within the range a human joint has.</summary>
internal sealed class RagdollJoint
{
    private readonly RagdollPart _child;
    private readonly RagdollPart _parent;
    private readonly Range _range;

    /// <summary>The child's rotation relative to the parent's in the middle of the range.</summary>
    private readonly Quaternion _middle;

    /// <summary>In the child's own space.</summary>
    private readonly Vector3 _hingeAxis;
    private BallSocket? _socket;

    /// <summary>Measures the joint on the figure at rest, which is turned by <paramref name="facing"/>.</summary>
    public RagdollJoint(RagdollPart child, RagdollPart parent, Quaternion facing)
    {
        (this._child, this._parent) = (child, parent);
        _range = RangeOf(child.Part);
        var rest = child.Transform.Rotation;
        var direction = rest * child.Collider.Axis;
        var forward = facing * Vector3.UnitZ;
        var bendsForwardAbout = Vector3.Cross(direction, forward).Normalized;
        var centered = direction;
        if (_range.Outward > 0)
        {
            // Arms may be modelled hanging or spread; their range is the same.
            var right = facing * Vector3.UnitX;
            var side = MathF.Sign(Vector3.Dot(child.Transform.Position - parent.Transform.Position, right));
            centered = Quaternion.CreateFromAxisAngle(forward, side * float.DegreesToRadians(_range.Outward)) * (facing * -Vector3.UnitY);
        }

        var bend = Quaternion.CreateFromAxisAngle(Vector3.Cross(centered, forward).Normalized, float.DegreesToRadians(_range.Forward));
        _middle = Quaternion.Conjugate(parent.Transform.Rotation) * bend * Quaternion.FromTo(direction, centered) * rest;
        _hingeAxis = Quaternion.Conjugate(rest) * bendsForwardAbout;
    }

    public static BodyPart? ParentOf(BodyPart part) => part switch
    {
        BodyPart.Chest or BodyPart.LeftHip or BodyPart.RightHip => BodyPart.Spine,
        BodyPart.Head or BodyPart.LeftShoulder or BodyPart.RightShoulder => BodyPart.Chest,
        BodyPart.LeftElbow => BodyPart.LeftShoulder,
        BodyPart.RightElbow => BodyPart.RightShoulder,
        BodyPart.LeftKnee => BodyPart.LeftHip,
        BodyPart.RightKnee => BodyPart.RightHip,
        _ => null,
    };

    /// <summary>Joins the two bodies once both are simulated.</summary>
    public void Connect()
    {
        if (_socket is { IsValid: true } || _parent.Body.SolverBody is not { } upper || _child.Body.SolverBody is not { } lower)
        {
            return;
        }

        var solver = lower.World;
        _socket = solver.CreateConstraint<BallSocket>(upper, lower);
        _socket.Initialize(_child.Transform.Position);

        // Limits are measured from the pose they are made in, so they are made with the joint half bent. Only the limits read that
        // pose, so it is written to the solver's data alone; putting the real pose back through the body then files its box in the
        // broad phase, and works out its inertia and contacts, once.
        var actual = lower.Orientation;
        var centered = Quaternion.Normalize((Quaternion)upper.Orientation * _middle);
        lower.Data.Orientation = centered;
        if (_range.Twist is { } twist)
        {
            JVector along = centered * _child.Collider.Axis;
            solver.CreateConstraint<ConeLimit>(upper, lower).Initialize(along, AngularLimit.FromDegree(0, _range.Swing));
            solver.CreateConstraint<TwistAngle>(upper, lower).Initialize(along, along, AngularLimit.FromDegree(-twist, twist));
        }
        else
        {
            var limit = AngularLimit.FromDegree(-_range.Swing, _range.Swing);
            solver.CreateConstraint<HingeAngle>(upper, lower).Initialize(centered * _hingeAxis, limit);
        }

        lower.Orientation = actual;
    }

    private static Range RangeOf(BodyPart part) => part switch
    {
        BodyPart.Chest => new(Forward: 10, Swing: 28, Twist: 30),
        BodyPart.Head => new(Forward: 5, Swing: 38, Twist: 55),
        BodyPart.LeftShoulder or BodyPart.RightShoulder => new(Forward: 25, Swing: 80, Twist: 65, Outward: 55),
        BodyPart.LeftHip or BodyPart.RightHip => new(Forward: 35, Swing: 52, Twist: 25, Outward: 10),
        BodyPart.LeftElbow or BodyPart.RightElbow => new(Forward: 68, Swing: 68),
        _ => new(Forward: -62, Swing: 62),
    };

    /// <summary>
    /// In degrees: the middle of the range lies <paramref name="Forward"/> of the rest pose and <paramref name="Outward"/> of straight
    /// down, and the part swings and twists that far from it. Without a twist the joint is a hinge.
    /// </summary>
    private readonly record struct Range(float Forward, float Swing, float? Twist = null, float Outward = 0);
}
