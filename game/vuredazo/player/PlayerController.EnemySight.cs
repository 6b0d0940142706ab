namespace Valquor.Game.Controller;

/// <summary>
/// The names the rest of the game uses for the first sight of alerted enemies, which is a component of its own
/// (<see cref="EnemySight"/>).
/// </summary>
public partial class PlayerController
{
    /// <summary>The first sight of alerted enemies from a cover, on the player's object.</summary>
    public PlayerEnemySight EnemySight => field ??= SceneObject.GetOrAdd<PlayerEnemySight>();

    public bool EnemiesAreShown
    {
        get => EnemySight.EnemiesAreShown;
        set => EnemySight.EnemiesAreShown = value;
    }
}
