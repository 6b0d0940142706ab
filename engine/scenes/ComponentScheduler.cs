using System.Reflection;

namespace Valquor.Engine;

/// <summary>A component callback; each is named like its method without the "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
    Created = 16,
    Enabled = 32,
    Disabled = 64,
    Destroyed = 128,
    Focus = 256,
    Pause = 512,
    Quit = 1024,
}

/// <summary>Calls enabled components in the order they were enabled. A callback that a type does not override costs nothing.</summary>
internal static class ComponentScheduler
{
    private static readonly Callback[] _scheduled = [Callback.Start, Callback.PhysicsStep, Callback.Frame, Callback.LateFrame];
    private static readonly Dictionary<Callback, List<Component>> _lists = _scheduled.ToDictionary(kind => kind, _ => new List<Component>());
    private static readonly Dictionary<Type, Callback> _overriddenByType = [];

    public static Callback OverriddenBy(Type type)
    {
        if (_overriddenByType.TryGetValue(type, out var found))
            return found;
        foreach (var kind in _scheduled)
        {
            if (type.GetMethod($"On{kind}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                found |= kind;
        }
        return _overriddenByType[type] = found;
    }

    public static void Enlist(Component component, Callback wanted)
    {
        component.HasStarted |= (wanted & Callback.Start) == 0;
        if (component.HasStarted)
            wanted &= ~Callback.Start;
        foreach (var kind in _scheduled)
        {
            if ((wanted & ~component.Listed & kind) != 0)
                _lists[kind].Add(component);
        }
        component.Listed |= wanted;
    }

    /// <summary>Starts whatever is waiting to start, then raises the callback on all that have.</summary>
    public static void Run(Callback kind)
    {
        if (kind != Callback.Start)
            Run(Callback.Start);

        var list = _lists[kind];
        var suspended = !App.IsFocused;
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled || (kind == Callback.Start && component.HasStarted))
            {
                component.Listed &= ~kind;
                continue;
            }
            if (kept != i)
                list[kept] = component;
            kept++;
            if (suspended && !component.SceneObject.RunsInBackground)
                continue;
            component.HasStarted |= kind == Callback.Start;
            if (component.HasStarted)
                component.Raise(kind);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Lets go of what would be dropped at its next callback, as a destroyed component, so that nothing here holds it.</summary>
    public static void DropInactive()
    {
        foreach (var (kind, list) in _lists)
        {
            foreach (var component in list)
            {
                if (!component.IsActiveAndEnabled)
                    component.Listed &= ~kind;
            }
            list.RemoveAll(component => !component.IsActiveAndEnabled);
        }
    }

    /// <summary>Tells every component on an active object, enabled or not.</summary>
    public static void Broadcast(Callback kind, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                component.Raise(kind, flag);
        }
    }
}
