namespace Valquor.Game;

/// <summary>
/// The physics layers that tell the player and the vehicles from everything else, so that a level's lines let in only what they are
/// for. Rays and blasts see these layers as any other.
/// </summary>
public static class LevelLayers
{
    /// <summary>The player's body.</summary>
    public const int Player = 8;

    /// <summary>Cars, trucks and helicopters.</summary>
    public const int Vehicle = 9;

    public const int PlayerMask = 1 << Player;

    public const int VehicleMask = 1 << Vehicle;
}
