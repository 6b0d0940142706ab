namespace Valquor.Engine;

/// <summary>Several things for a camera to follow or look at as one. Members that are destroyed or inactive do not count.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<Member> _members = [];
    private Vector3? _lastCenter;

    public IReadOnlyList<Member> Members => _members;

    /// <summary>The weighted middle of the members. With none left it stays where it last was.</summary>
    public Vector3 Center
    {
        get
        {
            var (sum, weight) = (Vector3.Zero, 0f);
            foreach (var member in _members)
            {
                if (member.Counts)
                {
                    sum += member.Target.Position * member.Weight;
                    weight += member.Weight;
                }
            }

            _lastCenter = weight > 0 ? sum / weight : _lastCenter;
            return _lastCenter ?? Transform.Position;
        }
    }

    /// <summary>The weight pulls the middle towards the member; the radius is the room kept around it in the view.</summary>
    public void Add(Transform? target, float weight, float radius)
    {
        if (target is not null)
        {
            _members.Add(new Member(target, weight, radius));
        }
    }

    public void Remove(Transform target) => _members.RemoveAll(member => member.Target == target);

    public void Clear() => _members.Clear();

    /// <summary>Where a camera target is: the middle of its group if it has one.</summary>
    internal static Vector3 PointOf(Transform target) => target.SceneObject.Get<TargetGroup>()?.Center ?? target.Position;

    /// <summary>How far from the middle a view must be to take everyone in, given its half size one metre ahead.</summary>
    internal float DistanceToFit(Quaternion view, Vector2 spread)
    {
        var (center, distance) = (Center, 0f);
        foreach (var member in _members)
        {
            if (member.Counts)
            {
                var (across, depth) = member.SeenFrom(center, view);
                distance = MathF.Max(distance, MathF.Max(across.X / spread.X, across.Y / spread.Y) - depth);
            }
        }

        return distance;
    }

    /// <summary>The half size, one metre ahead, that a view needs to take everyone in.</summary>
    internal Vector2 SpreadFrom(Vector3 position, Quaternion view)
    {
        var spread = Vector2.Zero;
        foreach (var member in _members)
        {
            if (member.Counts)
            {
                var (across, depth) = member.SeenFrom(position, view);
                spread = Vector2.Max(spread, across / MathF.Max(depth, 0.01f));
            }
        }

        return spread;
    }

    public readonly record struct Member(Transform Target, float Weight, float Radius)
    {
        internal bool Counts => Weight > 0 && Target.Exists() && Target.SceneObject.IsActive;

        /// <summary>How far its outer edge is off a view's axis, and how far ahead it is.</summary>
        internal (Vector2 Across, float Depth) SeenFrom(Vector3 position, Quaternion view)
        {
            var local = Quaternion.Conjugate(view) * (Target.Position - position);
            return (Vector2.Abs(new Vector2(local.X, local.Y)) + new Vector2(Radius), local.Z);
        }
    }
}
