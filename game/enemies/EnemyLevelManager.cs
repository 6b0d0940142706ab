namespace Valquor.Game;

/// <summary>Gives each kind of enemy its health and damage for the level being played.</summary>
public class EnemyLevelManager : Utilities.SingletonBehaviour<EnemyLevelManager>
{
    /// <summary>Where the game's tables are found when the scene gives none: "EnemySettings/" + the row's name.</summary>
    public const string TableFolder = "EnemySettings/";

    public Dictionary<EnemyLevelType, EnemySettings> Enemies = [];

    protected override void OnCreated()
    {
        if (Enemies.Count > 0)
            return;
        foreach (var type in Enum.GetValues<EnemyLevelType>())
        {
            if (Resources.Load<EnemySettings>(TableFolder + type) is { } settings)
                Enemies[type] = settings;
        }
    }

    public EnemyDataOnCurrentLevel? GetEnemyData(EnemyLevelType type, int gameLevelIndex)
    {
        if (!Enemies.TryGetValue(type, out var settings))
            return null;
        return new EnemyDataOnCurrentLevel
        {
            Type = type,
            Health = EnemySettings.AtLevel(settings.LevelHealths, gameLevelIndex, $"{type} health"),
            Damage = EnemySettings.AtLevel(settings.VuredazoDamages, gameLevelIndex, $"{type} damage"),
        };
    }
}
