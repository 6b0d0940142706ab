namespace Valquor.Engine;

/// <summary>What is due to be destroyed at the end of this or a later frame.</summary>
internal static class Graveyard
{
    private static readonly List<(IDestroyable Thing, double Due)> _pending = [];

    public static void Schedule(IDestroyable thing, float delay)
    {
        if (!thing.IsDestroyed)
            _pending.Add((thing, Time.Precise + delay));
    }

    public static void Collect()
    {
        // Destroy callbacks may schedule more, which then go in this same pass.
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due > Time.Precise)
                continue;
            if (_pending[i].Thing is Component component)
                component.DestroyComponentNow();
            else
                _pending[i].Thing.SceneObject.DestroyNow();
        }
        _pending.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }
}
