using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game;

/// <summary>Holds the game-wide currency events. It exists from before the first scene to the end of the run.</summary>
public sealed class GameEventsManager : SingletonBehaviour<GameEventsManager>
{
    /// <summary>A currency received (positive) or spent (negative).</summary>
    public static readonly GameEvent<(Resources_Enum, int)> ResourceGet = new();

    /// <summary>The stored currency totals changed.</summary>
    public static readonly GameEvent OnResourceUpdate = new();

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        var holder = new SceneObject("Game Events Manager");
        holder.Add<GameEventsManager>();
        holder.KeepAcrossScenes();
    }
}
