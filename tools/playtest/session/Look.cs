/*
 * Holds the snapshot Session.Look takes, printed by the "look" step and quoted in failures.
 */
namespace Valquor.Playtest;

/// <summary>What is on screen.</summary>
public sealed record Look(List<string> Screens, List<string> Texts, List<Look.Button> Buttons, string Camera, float TimeScale)
{
    public sealed record Button(string Name, string Text, bool Enabled);
}
