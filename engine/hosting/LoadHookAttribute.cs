using System.Reflection;

namespace Valquor.Engine;

public enum LoadPhase
{
    /// <summary>Resources and scenes register themselves; nothing is loaded or started yet.</summary>
    Content,
    Earliest,
    BeforeFirstScene,

    /// <summary>After the first scene's created and enabled callbacks, before any start callback.</summary>
    AfterFirstScene,
}

/// <summary>Runs a static method without parameters at launch. Hooks of a phase run by <see cref="Order"/>, assembly and type name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase => phase;
    public int Order { get; init; }

    internal static ILookup<LoadPhase, Action> FindAll(IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(LoadHookAttribute), inherit: false))
        .Select(method => (Hook: method.GetCustomAttribute<LoadHookAttribute>()!, Method: method))
        .OrderBy(found => found.Hook.Order)
        .ToLookup(found => found.Hook.Phase, found => found.Method.CreateDelegate<Action>());
}
