/*
 * Answers ray, moving-sphere and sphere-overlap queries in two passes: the index offers colliders
 * whose boxes are near, then the layer mask, trigger flag and exact placed shape decide. Rays and
 * sweeps first pass through Prepare, which normalizes the direction, so distances come out in
 * world units. Candidates arrive as a span over a list the index reuses, so a loop over them must
 * not start another search. Ties in distance go to the lower collider Id, which keeps results
 * independent of the index's order.
 */
using Jitter2.LinearMath;

namespace Valquor.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Stands in for an endless query, so that boxes stay finite.</summary>
    private const float Farthest = 1e6f;
    /// <summary>
    /// Length of the first piece of a sphere sweep. Each later piece doubles, so the pieces run 0
    /// to 8, 8 to 24, 24 to 56 and so on.
    /// </summary>
    private const float FirstStretch = 8;

    /// <summary>The first collider a ray enters. One that the ray starts in is not hit.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Physics.DefaultMask,
        bool triggers = true)
    {
        hit = default;
        if (!Prepare(origin, ref direction, ref maxDistance))
        {
            return false;
        }

        foreach (var collider in Index.Along(origin, direction, maxDistance))
        {
            if (Sees(collider, mask, triggers) && Enters(collider, origin, direction, maxDistance, out var entry))
            {
                // Candidates come in no order, so the loop cannot stop at the first hit.
                hit = Nearer(hit, entry);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider a ray enters, nearest first.</summary>
    public void RaycastAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int mask = Physics.DefaultMask,
        bool triggers = true)
    {
        hits.Clear();
        if (!Prepare(origin, ref direction, ref maxDistance))
        {
            return;
        }

        foreach (var collider in Index.Along(origin, direction, maxDistance))
        {
            if (Sees(collider, mask, triggers) && Enters(collider, origin, direction, maxDistance, out var entry))
            {
                hits.Add(entry);
            }
        }

        hits.Sort(Compare);
    }

    /// <summary>The first collider a moving sphere touches, leaving out those it touches from the start.</summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = Physics.DefaultMask, bool triggers = true)
    {
        hit = default;
        if (!Prepare(origin, ref direction, ref maxDistance))
        {
            return false;
        }

        // In ever longer stretches: the box around a whole long sweep holds half the level.
        for (float from = 0, stretch = FirstStretch; hit.Collider is null && from <= maxDistance; from += stretch, stretch *= 2)
        {
            // Lowered with each hit, so later candidates must be at least as near. A hit also ends
            // the outer loop, since later pieces hold only farther ones.
            var reach = MathF.Min(from + stretch, maxDistance);
            var (start, end, margin) = (origin + direction * from, origin + direction * reach, new Vector3(radius));
            foreach (var collider in Index.Near(new JBoundingBox(Vector3.Min(start, end) - margin, Vector3.Max(start, end) + margin)))
            {
                // The sphere's centre must enter the box widened by the radius before the sphere
                // can touch the collider, which spares the costlier sweep.
                var grown = new JBoundingBox((Vector3)collider.Placed.Box.Min - margin, (Vector3)collider.Placed.Box.Max + margin);
                if (Sees(collider, mask, triggers) && grown.RayIntersect(origin, direction, out var soonest) && soonest <= reach
                    && collider.Placed.SweepSphere(origin, radius, direction, out var distance, out var point, out var normal)
                    && distance <= reach)
                {
                    // The sweep starts at the origin, not at this piece's start, so the distance
                    // needs no offset.
                    hit = Nearer(hit, new RayHit(collider, point, normal, distance));
                    reach = distance;
                }
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="found"/> with every collider that touches a sphere, oldest first.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = Physics.DefaultMask, bool triggers = true)
    {
        found.Clear();
        foreach (var collider in Index.NearInOrder(new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius))))
        {
            // The search box has corners outside the sphere: at radius 1 they lie about 1.73 from
            // the centre.
            if (Sees(collider, mask, triggers) && Vector3.Distance(collider.Placed.ClosestPoint(center), center) <= radius)
            {
                found.Add(collider);
            }
        }
    }

    private static bool Prepare(Vector3 origin, ref Vector3 direction, ref float maxDistance)
    {
        direction = Vector3.Normalize(direction);
        maxDistance = MathF.Min(maxDistance, Farthest);
        // A NaN length fails the comparison, and a NaN or infinity in origin or direction spoils
        // the dot product, so bad input finds nothing.
        return maxDistance >= 0 && float.IsFinite(Vector3.Dot(origin, direction));
    }

    /// <summary>
    /// Layer 3 is seen when the mask has bit 8 set.
    /// </summary>
    private static bool Sees(Collider collider, int mask, bool triggers) =>
        (mask & (1 << collider.SceneObject.Layer)) != 0 && (triggers || !collider.IsTrigger);

    private static bool Enters(Collider collider, Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        var enters = collider.Placed.Raycast(origin, direction, out var distance, out var normal) && distance <= maxDistance;
        // Filled in even on a miss, so it means something only when the result is true.
        hit = new RayHit(collider, origin + direction * distance, normal, distance);
        return enters;
    }

    /// <summary>
    /// An empty best must be caught first, because Compare reads the Id of both colliders.
    /// </summary>
    private static RayHit Nearer(RayHit best, RayHit other) => best.Collider is null || Compare(other, best) < 0 ? other : best;

    private static int Compare(RayHit a, RayHit b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id));
}
