namespace Valquor.Game.Enumerations;

/// <summary>How the player treats a cover on the route.</summary>
public enum CoverEnums
{
    NonStop = 0,
    Stop = 1,
    Selection = 2,
    StopAndMove = 3,
}
