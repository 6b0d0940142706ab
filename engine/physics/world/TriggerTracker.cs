namespace Valquor.Engine;

/// <summary>Finds what overlaps each trigger after a step and tells the listeners what changed.</summary>
internal sealed class TriggerTracker(ColliderIndex index)
{
    private readonly List<Collider> triggers = [];
    private List<ColliderPair> now = [];
    private List<ColliderPair> before = [];
    private HashSet<ColliderPair> nowSet = [];
    private HashSet<ColliderPair> beforeSet = [];

    public void Track(Collider collider, bool isTrigger)
    {
        if (isTrigger)
        {
            triggers.Add(collider);
        }
        else
        {
            triggers.Remove(collider);
        }
    }

    public void Report()
    {
        (before, now, beforeSet, nowSet) = (now, before, nowSet, beforeSet);
        FindOverlaps();
        foreach (var pair in before)
        {
            if (!nowSet.Contains(pair))
            {
                pair.Tell<ITriggerListener, bool>(false, static (listener, _, other, _) => listener.OnTriggerExit(other));
            }
        }

        foreach (var pair in now)
        {
            var wasInside = beforeSet.Contains(pair);
            if (pair.IsInWorld)
            {
                pair.Tell<ITriggerListener, bool>(wasInside, EnterOrStay);
            }
            else if (!wasInside)
            {
                // An earlier listener took it away before its entry was told, so there is no exit to tell either.
                nowSet.Remove(pair);
            }
        }

        for (var i = now.Count - 1; i >= 0 && now.Count > nowSet.Count; i--)
        {
            if (!nowSet.Contains(now[i]))
            {
                now.RemoveAt(i);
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
        now.Clear();
        nowSet.Clear();
        index.Refresh();
        foreach (var trigger in triggers)
        {
            foreach (var other in index.Near(trigger.Placed.Box))
            {
                var pair = ColliderPair.Of(trigger, other);
                if ((IsMobile(trigger) || IsMobile(other)) && trigger.Meets(other) && pair.IsHeardAsTrigger()
                    && trigger.Placed.Overlaps(other.Placed) && nowSet.Add(pair))
                {
                    now.Add(pair);
                }
            }
        }

        now.Sort(static (a, b) => (a.Older.Id, a.Newer.Id).CompareTo((b.Older.Id, b.Newer.Id)));
    }
}
