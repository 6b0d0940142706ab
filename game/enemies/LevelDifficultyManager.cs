/*
 * Looks up a level's difficulty in a table keyed by starting level.
 */
namespace Valquor.Game;

public class LevelDifficultyManager : KorvantaGames.Ferrick.SingletonBehaviour<LevelDifficultyManager>
{
    public Dictionary<int, float> LevelDifficulties = [];

    /// <summary>
    /// With keys 1 and 5, level 4 reads key 1; an empty table gives 0.
    /// </summary>
    public float GetDifficultyValue(int gameLevelIndex) => EnemySettings.AtLevel(LevelDifficulties, gameLevelIndex, "difficulty");
}
