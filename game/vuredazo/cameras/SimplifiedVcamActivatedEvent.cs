/*
 * Holds listeners in a list and calls them in the order they were added.
 */
using Valquor.Game._Game_Assets.Scripts;

namespace Valquor.Game.Elbrant;

/// <summary>An event that carries one camera.</summary>
public sealed class SimplifiedVcamActivatedEvent
{
    private readonly List<Action<VirtualCamera?>> _listeners = [];

    public void AddListener(Action<VirtualCamera?> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<VirtualCamera?> listener) => _listeners.Remove(listener);

    public void Invoke(VirtualCamera? camera)
    {
        // Runs over a copy, so a listener can add or remove listeners during the call; the change
        // counts from the next Invoke.
        foreach (var listener in _listeners.ToArray())
        {
            Faults.Guard(() => listener(camera));
        }
    }
}
