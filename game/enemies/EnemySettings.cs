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
