using System.Reflection;

namespace Valquor.Engine;

public sealed partial class SceneObject
{
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> _messageMethods = [];

    /// <summary>
    /// Calls the method of that name on each of this object's components that takes exactly this argument, or none when there
    /// is none. Gives whether any did; no receiver is fine.
    /// </summary>
    public bool Send(string message, object? argument = null)
    {
        var received = false;
        foreach (var component in _components.ToArray())
        {
            if (component.IsDestroyed || FindMessageMethod(component.GetType(), message, argument?.GetType()) is not { } method)
                continue;
            received = true;
            Faults.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, argument is null ? [] : [argument], null));
        }
        return received;
    }

    /// <summary>Sends a message to this object and then to each of its parents.</summary>
    public bool SendUpwards(string message, object? argument = null) =>
        Send(message, argument) | (Parent?.SendUpwards(message, argument) ?? false);

    private static MethodInfo? FindMessageMethod(Type receiver, string name, Type? argument)
    {
        if (_messageMethods.TryGetValue((receiver, name, argument), out var method))
            return method;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.ExactBinding;
        for (var type = receiver; method is null && type != typeof(Component); type = type.BaseType!)
            method = type.GetMethod(name, flags, argument is null ? [] : [argument]);
        return _messageMethods[(receiver, name, argument)] = method;
    }
}
