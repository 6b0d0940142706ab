namespace Valquor.Engine;

/// <summary>A convex volume that follows its transform. Without a <see cref="RigidBody"/> on or above it, it is scenery.</summary>
public abstract class Collider : PhysicsComponent
{
    private static long _created;

    private readonly Action _markStale;
    private HashSet<Collider>? _ignored;
    private RigidBody? _body;

    private protected Collider() => _markStale = MarkStale;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what overlaps it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Reshape(ref field, value);
            if (IsInWorld)
            {
                World.Triggers.Track(this, value);
            }
        }
    }

    /// <summary>
    /// The layers whose colliders this one meets, in collisions and as a trigger; all of them at first. Two colliders meet only when
    /// each one's mask holds the other's layer, and the layers meet in <see cref="Physics.Layers"/>. Queries do not look at it.
    /// </summary>
    public int LayerMask
    {
        get;
        set
        {
            field = value;
            _body?.WakeUp();
            MarkStale();
        }
    } = Physics.AllLayers;

    /// <summary>The nearest enabled body on or above the collider.</summary>
    public RigidBody? Body
    {
        get
        {
            World.Index.Refresh();
            return _body;
        }
    }

    /// <summary>The box around the volume, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Measure().Box;
            return new Bounds(box.Min, box.Max);
        }
    }

    /// <summary>Its place in order of creation, which settles every tie so that runs repeat exactly.</summary>
    internal long Id { get; private set; } = ++_created;

    /// <summary>Takes the place in order of creation that a collider made now would, as <see cref="RigidBody.OrderAsNew"/> does.</summary>
    internal void OrderAsNew() => Id = ++_created;

    /// <summary>The volume as of the index's last refresh.</summary>
    internal PlacedShape Placed;

    internal ColliderIndex.Entry? Entry { get; set; }

    internal bool IsStale { get; set; }

    /// <summary><see cref="Body"/> for callers that have just refreshed the index.</summary>
    internal RigidBody? KnownBody => _body;

    /// <summary>A limb stays solid as a trigger too, or it would hang through the floor.</summary>
    internal bool IsSolid => !IsTrigger || _body?.Limb is not null;

    /// <summary>The point of the volume nearest to a point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal void SetIgnored(Collider other, bool ignore)
    {
        _ = ignore ? (_ignored ??= []).Add(other) : _ignored?.Remove(other);
        _body?.WakeUp();
    }

    /// <summary>Whether layers, ignored pairs and a shared body leave the two free to collide or trigger.</summary>
    internal bool Meets(Collider other) =>
        other != this
        && (_body is null || _body != other._body)
        && Physics.Layers[SceneObject.Layer, other.SceneObject.Layer]
        && (LayerMask & (1 << other.SceneObject.Layer)) != 0
        && (other.LayerMask & (1 << SceneObject.Layer)) != 0
        && _ignored?.Contains(other) != true;

    internal void MarkStale()
    {
        if (IsInWorld && !IsStale)
        {
            World.Index.MarkStale(this);
        }
    }

    /// <summary>Catches up with the transform: where the volume is, and which body it now belongs to.</summary>
    internal void CatchUp()
    {
        var before = Placed.Shape;
        Placed = Measure();
        if (_body is not { IsInWorld: true } || _body.SceneObject != SceneObject)
        {
            AttachTo(FindBody());
        }

        if (_body is not null && !before.IsLike(Placed.Shape))
        {
            _body.Reshape();
        }
    }

    /// <summary>The volume's shape under a scale, and how it is turned within its object.</summary>
    private protected abstract ConvexShape Describe(Vector3 scale, out Quaternion rotation);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _body?.Reshape();
        MarkStale();
    }

    private protected override void Join()
    {
        Transform.Moved += _markStale;
        MarkStale();
        if (IsTrigger)
        {
            World.Triggers.Track(this, true);
        }
    }

    private protected override void Leave()
    {
        Transform.Moved -= _markStale;
        World.Index.Remove(this);
        World.Obstacles.Remove(this);
        if (IsTrigger)
        {
            World.Triggers.Track(this, false);
        }

        AttachTo(null);
    }

    private PlacedShape Measure()
    {
        var shape = Describe(Transform.WorldScale, out var rotation);
        return new PlacedShape(shape, Vector3.Transform(Center, Transform.WorldMatrix), Transform.Rotation * rotation);
    }

    private RigidBody? FindBody()
    {
        for (var owner = SceneObject; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<RigidBody>() is { IsInWorld: true } found && found.World == World)
            {
                return found;
            }
        }

        return null;
    }

    private void AttachTo(RigidBody? newBody)
    {
        if (newBody != _body)
        {
            _body?.Detach(this);
            _body = newBody;
            _body?.Attach(this);
        }
    }
}
