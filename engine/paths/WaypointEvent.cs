namespace Valquor.Engine;

/// <summary>What happens on reaching a waypoint. It is an object, so that whoever holds it sees listeners added later.</summary>
public sealed class WaypointEvent(Action? listeners = null)
{
    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
