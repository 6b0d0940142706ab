using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>Tells the solver which pairs collide, notes the contacts it finds, and reports them once the step is over.</summary>
internal sealed class CollisionTracker : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>The solver's own tolerance, and the share of the rest of an overlap that it undoes in one substep.</summary>
    private const float AllowedOverlap = 0.01f, CorrectedShare = 0.2f;

    /// <summary>Bodies found inside each other part no faster than this, in metres a second, however short the step.</summary>
    private const float PartingSpeed = 3;

    private readonly List<Collision> _begun = [];
    private readonly List<ColliderPair> _touching = [];
    private readonly HashSet<ColliderPair> _seen = [];

    public float Substep { get; set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);
        return a.Meets(b) && a.KnownBody?.Limb?.PassesThrough(b) != true && b.KnownBody?.Limb?.PassesThrough(a) != true;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((SolverShape)shapeA).Collider, ((SolverShape)shapeB).Collider);
        var pair = ColliderPair.Of(a, b);
        if (pair.IsHeardBy<ICollisionListener>() && _seen.Add(pair) && !_touching.Contains(pair))
        {
            _begun.Add(new Collision(b, a, pointA, normal));
        }

        var deepest = AllowedOverlap + PartingSpeed * Substep / CorrectedShare;
        if (penetration > deepest)
        {
            var excess = normal * ((penetration - deepest) / 2);
            (pointA, pointB, penetration) = (pointA - excess, pointB + excess, deepest);
        }

        return true;
    }

    public void Report()
    {
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            // The solver does not look at sleeping bodies, which are still in touch.
            var pair = _touching[i];
            if (!_seen.Contains(pair) && (!pair.IsInWorld || IsAwake(pair.Older) || IsAwake(pair.Newer)))
            {
                _touching.RemoveAt(i);
                pair.Tell<ICollisionListener, bool>(false, static (listener, _, other, _) => listener.OnCollisionExit(other));
            }
        }

        foreach (var collision in _begun)
        {
            var pair = ColliderPair.Of(collision.Own, collision.Other);
            if (pair.IsInWorld)
            {
                _touching.Add(pair);
                pair.Tell<ICollisionListener, Collision>(collision, static (listener, own, other, first) =>
                    listener.OnCollisionEnter(own == first.Own ? first : new Collision(own, other, first.Point, -first.Normal)));
            }
        }

        _begun.Clear();
        _seen.Clear();
    }

    private static bool IsAwake(Collider collider) => collider.KnownBody is { IsKinematic: false, IsSleeping: false };
}
