using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>A box or a hull around the origin, grown by a radius. A sphere is a grown point, a capsule a grown line.</summary>
internal readonly struct ConvexShape(Vector3 core, float radius, Vector3[]? corners = null, Vector3 scale = default) : ISupportMappable
{
    /// <summary>Keeps volumes under a zero scale from collapsing, which the solver cannot work with.</summary>
    private const float Thinnest = 0.001f;

    /// <summary>Half the size before growing.</summary>
    public Vector3 Core => core;

    public float Radius => radius;

    /// <summary>Half the size of the box around it.</summary>
    public Vector3 Reach => core + new Vector3(radius);

    public static ConvexShape Box(Vector3 halfSize) => new(Vector3.Max(halfSize, new Vector3(Thinnest)), 0);

    public static ConvexShape Sphere(float radius) => Capsule(radius, 0);

    public static ConvexShape Capsule(float radius, float halfLine) => new(new Vector3(0, halfLine, 0), MathF.Max(radius, Thinnest));

    public static ConvexShape Hull(Vector3[] corners, Vector3 reach, Vector3 scale) =>
        new(Vector3.Abs(reach * scale), Thinnest, corners, scale);

    /// <summary>The same size, but for the rounding that comes with a turning transform.</summary>
    public bool IsLike(in ConvexShape other) => Vector3.DistanceSquared(Reach, other.Reach) <= 1e-6f * Reach.LengthSquared();

    public void GetCenter(out JVector point) => point = default;

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    /// <summary>The point farthest along a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var point = corners is null ? Vector3.CopySign(core, direction) : FarthestCorner(corners, direction * scale) * scale;
        var length = radius > 0 ? direction.Length() : 0;
        return length > 0 ? point + direction * (radius / length) : point;
    }

    /// <summary>Where a ray along a unit direction enters. A ray that starts inside does not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (corners is null && radius == 0)
        {
            return RaycastBox(origin, direction, out distance, out normal);
        }

        // Starting close by keeps a thin limb from being lost to rounding at long range.
        var skipped = MathF.Max(0, -Vector3.Dot(origin, direction) - 2 * Reach.Length());
        origin += direction * skipped;
        bool hit;
        if (corners is null)
        {
            hit = RaycastCapsule(origin, direction, out distance, out normal);
        }
        else
        {
            hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var hullNormal) && distance > 0;
            normal = hullNormal;
        }

        distance += skipped;
        return hit;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (corners is not null)
        {
            var apart = NarrowPhase.Distance(
                this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var onHull, out _, out _, out _);
            return apart ? onHull : point;
        }

        var inner = Vector3.Clamp(point, -core, core);
        var gap = Vector3.Distance(point, inner);
        return gap <= radius ? point : inner + (point - inner) * (radius / gap);
    }

    private static Vector3 FarthestCorner(Vector3[] corners, Vector3 direction)
    {
        var farthest = corners[0];
        var most = float.NegativeInfinity;
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > most)
            {
                (farthest, most) = (corner, along);
            }
        }

        return farthest;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                exit = MathF.Abs(origin[axis]) > core[axis] ? float.NegativeInfinity : exit;
                continue;
            }

            var face = MathF.CopySign(core[axis], direction[axis]);
            exit = MathF.Min(exit, (face - origin[axis]) / direction[axis]);
            var entry = (-face - origin[axis]) / direction[axis];
            if (entry > distance)
            {
                (distance, normal) = (entry, Vector3.Zero);
                normal[axis] = -MathF.CopySign(1, direction[axis]);
            }
        }

        return distance >= 0 && distance <= exit;
    }

    private bool RaycastCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -core, core)) < radius * radius)
        {
            return false;
        }

        var side = EnterRound(origin with { Y = 0 }, direction with { Y = 0 });
        distance = float.IsFinite(side) && MathF.Abs(origin.Y + direction.Y * side) <= core.Y
            ? side
            : MathF.Min(EnterRound(origin - core, direction), EnterRound(origin + core, direction));
        if (float.IsInfinity(distance))
        {
            return false;
        }

        var point = origin + direction * distance;
        normal = Vector3.Normalize(point - Vector3.Clamp(point, -core, core));
        return true;
    }

    /// <summary>When a point moving from outside comes within the radius of the origin; infinite if it never does.</summary>
    private float EnterRound(Vector3 origin, Vector3 velocity)
    {
        var speedSquared = velocity.LengthSquared();
        var approach = -Vector3.Dot(origin, velocity);
        var discriminant = approach * approach - speedSquared * (origin.LengthSquared() - radius * radius);
        var time = speedSquared > 1e-12f && discriminant >= 0 ? (approach - MathF.Sqrt(discriminant)) / speedSquared : -1;
        return time >= 0 ? time : float.PositiveInfinity;
    }
}
