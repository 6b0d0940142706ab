using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

/// <summary>How well the bot plays.</summary>
public enum Skill
{
    /// <summary>Aims true at once.</summary>
    Perfect,

    /// <summary>Takes a person's time to react and to settle, and misses by a person's margin.</summary>
    Average,
}

public sealed record BotOptions
{
    public Skill Skill { get; init; } = Skill.Perfect;

    /// <summary>
    /// The way to take at a fork, "A" or "B"; none lets the bot choose as a careful player does, by the first way whose card does
    /// not warn of a mine.
    /// </summary>
    public string? Path { get; init; }

    /// <summary>Where to save each level's cover, scope and kill views; none saves nothing.</summary>
    public string? ShotsFolder { get; init; }

    public bool NoUpgrades { get; init; }

    /// <summary>Goes to the map before the first level, to spend what the profile holds.</summary>
    public bool ShopFirst { get; init; }
}
