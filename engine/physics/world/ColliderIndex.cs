using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>
/// Finds the colliders near a box or a ray. A collider whose transform moves is only noted, and placed again when the next query
/// comes, so scenery costs nothing per frame and animated bones cost nothing until someone looks.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>The room a collider that has moved is given before it has to be filed anew.</summary>
    private const float Slack = 0.5f;

    /// <summary>Up to this length, the box around a ray finds fewer colliders than the endless ray does.</summary>
    private const float ShortRay = 10;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _found = [];

    public void MarkStale(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.IsStale = false;
        if (collider.Entry is { } entry)
        {
            _tree.RemoveProxy(entry);
            collider.Entry = null;
        }
    }

    public void Refresh()
    {
        foreach (var collider in _stale)
        {
            if (collider.IsStale && collider.World.Index == this)
            {
                collider.IsStale = false;
                collider.CatchUp();
                File(collider);
            }
        }

        _stale.Clear();
    }

    /// <summary>The colliders whose boxes touch a box, in no order. Valid until the next search.</summary>
    public Span<Collider> Near(scoped in JBoundingBox box)
    {
        Refresh();
        _found.Clear();
        var sink = new Sink(_found, box);
        _tree.Query(ref sink, box);
        return CollectionsMarshal.AsSpan(_found);
    }

    /// <summary>As <see cref="Near"/>, oldest first, for work whose outcome depends on the order.</summary>
    public Span<Collider> NearInOrder(scoped in JBoundingBox box)
    {
        var near = Near(box);
        near.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return near;
    }

    /// <summary>The colliders a ray may meet, in no order. Valid until the next search.</summary>
    public ReadOnlySpan<Collider> Along(Vector3 origin, Vector3 direction, float length)
    {
        var end = origin + direction * length;
        var box = new JBoundingBox(Vector3.Min(origin, end), Vector3.Max(origin, end));
        if (length <= ShortRay)
        {
            return Near(box);
        }

        Refresh();
        _found.Clear();
        var sink = new Sink(_found, box);
        _tree.Query(ref sink, (JVector)origin, (JVector)direction);
        return CollectionsMarshal.AsSpan(_found);
    }

    private void File(Collider collider)
    {
        var box = collider.Placed.Box;
        if (!float.IsFinite(box.GetSurfaceArea()))
        {
            // A transform gone bad must not poison the tree for everything else.
            Remove(collider);
        }
        else if (collider.Entry is not { } entry)
        {
            collider.Entry = new Entry(collider) { WorldBoundingBox = box };
            _tree.AddProxy(collider.Entry, active: false);
        }
        else if (!JBoundingBox.Contains(entry.WorldBoundingBox, box))
        {
            entry.WorldBoundingBox = new JBoundingBox(box.Min - new JVector(Slack), box.Max + new JVector(Slack));
            _tree.Update(entry);
        }
    }

    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; set; }
    }

    private readonly struct Sink(List<Collider> found, JBoundingBox within) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((Entry)item).Collider;
            if (!JBoundingBox.Disjoint(collider.Placed.Box, within))
            {
                found.Add(collider);
            }
        }
    }
}
