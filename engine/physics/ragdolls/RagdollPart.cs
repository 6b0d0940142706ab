namespace Valquor.Engine;

/// <summary>Marks a bone as one part of a <see cref="Ragdoll"/>.</summary>
public sealed class RagdollPart : Component
{
    /// <summary>After lying about for this long a part grows sluggish, so that the figure always comes to rest.</summary>
    private const float LivelySeconds = 1.5f;
    private const float LivelyAngularDrag = 1.5f;

    /// <summary>Deeper in a wall than this, a part is stuck in it rather than leaning on it.</summary>
    private const float StuckDepth = 0.06f;

    private readonly List<Collider> _stuckIn = [];
    private RagdollJoint? _joint;
    private Jitter2.Dynamics.RigidBody? _fallingAs;
    private float _slowSeconds;

    /// <summary>One bit for each fellow part it does not collide with.</summary>
    private int _passable;

    public BodyPart Part { get; private set; }

    public Ragdoll Ragdoll { get; private set; } = null!;

    public RigidBody Body { get; private set; } = null!;

    public CapsuleCollider Collider { get; private set; } = null!;

    /// <summary>The part it hangs from; none for the pelvis.</summary>
    public RagdollPart? Parent { get; private set; }

    internal Flinch Flinch { get; } = new();

    internal static RagdollPart Build(Ragdoll ragdoll, RagdollBone bone, float mass)
    {
        var owner = bone.Bone.SceneObject;
        var isLimb = bone.Part > BodyPart.Head;
        var collider = owner.Add<CapsuleCollider>(capsule =>
        {
            capsule.Axis = bone.Tip;
            capsule.Center = bone.Tip / 2;
            capsule.Radius = bone.Radius;

            // Overlapping ends leave no gap at a joint for a shot to slip through.
            capsule.Height = bone.Tip.Length() + (bone.Part == BodyPart.Head ? 0 : isLimb ? bone.Radius : bone.Radius / 2);
        });
        var body = owner.Add<RigidBody>(body =>
        {
            body.IsKinematic = true;
            body.Mass = mass;
            body.Friction = 0.8f;
            body.MaxAngularSpeed = 20;
        });
        return body.Limb = owner.Add<RagdollPart>(part =>
        {
            (part.Part, part.Ragdoll, part.Body, part.Collider) = (bone.Part, ragdoll, body, collider);
            if (RagdollJoint.ParentOf(bone.Part) is { } parent)
            {
                part.Parent = ragdoll[parent];
                part._joint = new RagdollJoint(part, part.Parent, ragdoll.SceneObject.Transform.Rotation);
            }
        });
    }

    /// <summary>Its neighbours, and whatever else the figure carries or is wrapped in, would only shake it apart.</summary>
    internal bool PassesThrough(Collider other)
    {
        if (other.KnownBody?.Limb is { } limb && limb.Ragdoll == Ragdoll)
        {
            return (_passable & (1 << (int)limb.Part)) != 0;
        }

        return _stuckIn.Contains(other) || Ragdoll[BodyPart.Spine]._stuckIn.Contains(other) || Ragdoll[BodyPart.Chest]._stuckIn.Contains(other)
            || other.SceneObject.IsUnder(Ragdoll.SceneObject);
    }

    internal void BeforeStep(float seconds)
    {
        _joint?.Connect();
        if (_fallingAs != Body.SolverBody)
        {
            _fallingAs = Body.SolverBody;
            FindPassableParts();
            FindWhatItIsStuckIn();
        }

        _slowSeconds = Body.Velocity.LengthSquared() < 1 ? _slowSeconds + seconds : 0;
        var weariness = Math.Clamp(_slowSeconds - LivelySeconds, 0, 2);
        Body.Drag = weariness * 4;
        Body.AngularDrag = LivelyAngularDrag + weariness * 15;
    }

    /// <summary>Parts that the animation left inside each other, like an arm held to the chest, must not burst apart.</summary>
    private void FindPassableParts()
    {
        _passable = 0;
        foreach (var other in Ragdoll.Parts)
        {
            if (other == Parent || other == Parent?.Parent || Collider.Placed.Overlaps(other.Collider.Placed))
            {
                _passable |= 1 << (int)other.Part;
            }
        }
    }

    /// <summary>
    /// A figure that starts in a wall or a vehicle would be squeezed out of both sides at once and flung far away, so it falls through
    /// that one. The ground, which pushes it up, still holds it.
    /// </summary>
    private void FindWhatItIsStuckIn()
    {
        _stuckIn.Clear();
        foreach (var other in Body.World.Index.Near(Collider.Placed.Box))
        {
            if (other.KnownBody?.Limb is null && other.Placed.Penetrates(Collider.Placed, out var wayOut, out var depth)
                && depth > StuckDepth && wayOut.Y < 0.5f)
            {
                _stuckIn.Add(other);
            }
        }
    }
}
