using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Playtest;

/// <summary>How one attempt at a level ended; <paramref name="Upgrades"/> were bought on the map before it.</summary>
public sealed record Attempt(int Level, string Result, string Reason, double Seconds, int Shots, int Upgrades = 0)
{
    /// <summary>The level objects that the attempt's shots set off, by their kind in the level file.</summary>
    public IReadOnlyDictionary<string, int> Objects { get; init; } = new Dictionary<string, int>();

    /// <summary>What the enemies did to the hero in the attempt, for measuring how hard the level is.</summary>
    public Wounds? Wounds { get; init; }
}

/// <summary>
/// The hero's health over one attempt: at the end and at its lowest, out of <paramref name="Max"/>; the hits that took it and what
/// they took in all; and how long he stood in the scope, where the enemies' shots reach him, and of that how long with the pistol.
/// </summary>
public sealed record Wounds(int Max, int Left, int Lowest, int Hits, int Taken, double Scoped, double Pistol);
