using System.Reflection;

namespace Valquor.Playtest;

/// <summary>
/// Marks a <c>static void (Session)</c> that opens one screen or panel with believable data. Each runs in a game of its own, which
/// has been launched and has answered its start-up prompts.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenSampleAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>How many levels the player has behind him.</summary>
    public int LastPlayedLevel { get; init; } = 12;

    /// <summary>How long the screen settles before it is judged and pictured; a panel that shows only briefly wants less.</summary>
    public float Settle { get; init; } = 1.5f;

    /// <summary>The name of a <c>static void (Session)</c> beside the sample that sets preferences and settings before launch.</summary>
    public string? Prepare { get; init; }

    internal static List<(ScreenSampleAttribute Sample, MethodInfo Method)> FindAll() =>
    [
        .. typeof(ScreenSampleAttribute).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<ScreenSampleAttribute>().Select(sample => (sample, method)))
            .OrderBy(found => found.sample.Name, StringComparer.Ordinal),
    ];
}
