using Valquor.Game._Game_Assets.Scripts;

namespace Valquor.Game.Elbrant;

/// <summary>An event that carries one camera.</summary>
public sealed class SimplifiedVcamActivatedEvent
{
    private readonly List<Action<VirtualCamera?>> listeners = [];

    public void AddListener(Action<VirtualCamera?> listener) => listeners.Add(listener);

    public void RemoveListener(Action<VirtualCamera?> listener) => listeners.Remove(listener);

    public void Invoke(VirtualCamera? camera)
    {
        foreach (var listener in listeners.ToArray())
        {
            Faults.Guard(() => listener(camera));
        }
    }
}
