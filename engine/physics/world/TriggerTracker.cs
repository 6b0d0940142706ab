/*
 * Turns overlaps between colliders into enter, stay and exit calls by comparing each report's
 * pairs with those of the report before. Report swaps the two generations, has FindOverlaps refill
 * the current one, then tells exits before entries and stays. Each generation is a list, which
 * fixes the order of telling, and a set for lookup; both must hold the same pairs when Report
 * ends.
 */
namespace Valquor.Engine;

/// <summary>Finds what overlaps each trigger after a step and tells the listeners what changed.</summary>
internal sealed class TriggerTracker(ColliderIndex index)
{
    private readonly List<Collider> _triggers = [];
    private List<ColliderPair> _now = [];
    private List<ColliderPair> _before = [];
    private HashSet<ColliderPair> _nowSet = [];
    private HashSet<ColliderPair> _beforeSet = [];

    public void Track(Collider collider, bool isTrigger)
    {
        if (isTrigger)
        {
            _triggers.Add(collider);
        }
        else
        {
            _triggers.Remove(collider);
        }
    }

    public void Report()
    {
        (_before, _now, _beforeSet, _nowSet) = (_now, _before, _nowSet, _beforeSet);
        FindOverlaps();
        foreach (var pair in _before)
        {
            if (!_nowSet.Contains(pair))
            {
                pair.Tell<ITriggerListener, bool>(false, static (listener, _, other, _) => listener.OnTriggerExit(other));
            }
        }

        foreach (var pair in _now)
        {
            var wasInside = _beforeSet.Contains(pair);
            // A pair that was inside but has left the world gets no stay, yet is kept, so its exit
            // is told once a later search no longer finds it.
            if (pair.IsInWorld)
            {
                pair.Tell<ITriggerListener, bool>(wasInside, EnterOrStay);
            }
            else if (!wasInside)
            {
                // An earlier listener took it away before its entry was told, so there is no exit to tell either.
                _nowSet.Remove(pair);
            }
        }

        // Equal counts end the loop early: with 5 pairs listed and 4 in the set, it stops after
        // one removal. Going backwards keeps the indices still to visit valid.
        for (var i = _now.Count - 1; i >= 0 && _now.Count > _nowSet.Count; i--)
        {
            if (!_nowSet.Contains(_now[i]))
            {
                _now.RemoveAt(i);
            }
        }
    }

    private static void EnterOrStay(ITriggerListener listener, Collider own, Collider other, bool wasInside)
    {
        if (wasInside)
        {
            listener.OnTriggerStay(other);
        }
        else
        {
            listener.OnTriggerEnter(other);
        }
    }

    private static bool IsMobile(Collider collider) => collider.KnownBody is not null || collider is CharacterBody;

    private void FindOverlaps()
    {
        _now.Clear();
        _nowSet.Clear();
        index.Refresh();
        foreach (var trigger in _triggers)
        {
            foreach (var other in index.Near(trigger.Placed.Box))
            {
                var pair = ColliderPair.Of(trigger, other);
                // Add comes last, so only pairs that pass the other tests enter the set, and it
                // refuses one already found from its other trigger.
                if ((IsMobile(trigger) || IsMobile(other)) && trigger.Meets(other) && pair.IsHeardAsTrigger()
                    && trigger.Placed.Overlaps(other.Placed) && _nowSet.Add(pair))
                {
                    _now.Add(pair);
                }
            }
        }

        // Pair (2, 9) is told before (3, 4), whatever order the index found them in.
        _now.Sort(static (a, b) => (a.Older.Id, a.Newer.Id).CompareTo((b.Older.Id, b.Newer.Id)));
    }
}
