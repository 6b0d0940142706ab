namespace Valquor.Game;

/// <summary>Health and shot damage of one kind of enemy; each key means "from this level on".</summary>
public sealed class EnemySettings
{
    public Dictionary<int, int> LevelHealths = [];
    public Dictionary<int, int> VuredazoDamages = [];

    /// <summary>Authoring aid: raises every health by <paramref name="add"/>.</summary>
    public void Add(int add)
    {
        foreach (var key in LevelHealths.Keys.ToList())
            LevelHealths[key] += add;
    }

    /// <summary>The value at the largest key not above <paramref name="gameLevelIndex"/>, else at the smallest key, with an error.</summary>
    internal static T AtLevel<T>(Dictionary<int, T> table, int gameLevelIndex, string name)
    {
        if (table.Count == 0)
        {
            Log.Error($"The table {name} is empty.");
            return default!;
        }
        var below = table.Keys.Where(key => key <= gameLevelIndex).ToList();
        if (below.Count > 0)
            return table[below.Max()];
        Log.Error($"The table {name} has no entry at or below level {gameLevelIndex}.");
        return table[table.Keys.Min()];
    }
}

public sealed record EnemyDataOnCurrentLevel
{
    public EnemyLevelType Type;
    public int Health;
    public int Damage;
}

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

public class LevelDifficultyManager : KorvantaGames.Ferrick.SingletonBehaviour<LevelDifficultyManager>
{
    public Dictionary<int, float> LevelDifficulties = [];

    public float GetDifficultyValue(int gameLevelIndex) => EnemySettings.AtLevel(LevelDifficulties, gameLevelIndex, "difficulty");
}
