using System.Text.Json.Nodes;
using Valquor.Content;
using Valquor.Platform;

namespace KorvantaGames.Tests;

/// <summary>Launches the publisher's services on their stand-ins and the shipped content, without the game.</summary>
public static class PublisherWorld
{
    private static readonly List<string> _lines = [];

    /// <summary>Every load hook runs, but there is no scene and no sequencer: a test starts the modules it needs.</summary>
    public static AppDefinition Definition { get; } = ValquorApp.Definition with
    {
        Scenes = [],
        Assemblies = [.. ValquorApp.Definition.Assemblies.Where(assembly => assembly.GetName().Name != "Valquor.Game")],
    };

    /// <summary>Everything logged since launch.</summary>
    public static IReadOnlyList<string> LogLines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    public static HeadlessHost Launch(string? profile = null, AppDefinition? definition = null)
    {
        Log.Written += (_, line) =>
        {
            lock (_lines)
            {
                _lines.Add(line);
            }
        };
        return TestWorld.Launch(definition ?? Definition, profile);
    }

    /// <summary>Changes a stand-in setting, before or after launch.</summary>
    public static void Platform(string path, JsonNode? value) => PlatformSettings.Set(path, value);

    /// <summary>How many log lines contain the text.</summary>
    public static int Logged(string text) => LogLines.Count(line => line.Contains(text, StringComparison.Ordinal));
}
