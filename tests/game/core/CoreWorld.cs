using Valquor.Content;

namespace Valquor.Game.Tests.Core;

/// <summary>A world for the game's core: the bare engine, or the shipped content without its scenes.</summary>
internal static class CoreWorld
{
    public static HeadlessHost Bare() => TestWorld.Launch();

    public static HeadlessHost Content() => TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>A component that never goes live, for operations that need no scene.</summary>
    public static T Detached<T>()
        where T : Component, new() => new();

    /// <summary>The lines written to the log from now on.</summary>
    public static List<string> Capture(LogChannel channel)
    {
        List<string> lines = [];
        Log.Written += (written, line) =>
        {
            if (written == channel)
            {
                lines.Add(line);
            }
        };
        return lines;
    }
}

/// <summary>A calendar that moves only when told.</summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
