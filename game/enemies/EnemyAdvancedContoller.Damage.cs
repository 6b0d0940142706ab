using KorvantaGames.ZantheModule;

namespace Valquor.Game;

/// <summary>The damage of a shot: the table's value, doubled for a boss, and scaled by level for the remote test groups.</summary>
public partial class EnemyAdvancedContoller
{
    private static readonly float[] _groupAFactors = [1f, 2f, 2.4f, 2.8f, 3.2f, 3.6f, 4f, 4.4f, 4.8f];
    private static readonly float[] _groupBFactors = [1f, 1.5f, 1.8f, 2.1f, 2.4f, 2.7f, 3f, 3.3f, 3.6f];

    public void SetDamage(int damage)
    {
        Damage = enemyType == EnemyType.Boss ? damage * 2 : damage;
        if (Preferences.GetInt("IntersCapChanged", 0) != 1)
            return;
        var factors = RemoteGroup() switch
        {
            "A" => _groupAFactors,
            "B" => _groupBFactors,
            _ => null,
        };
        if (factors is not null)
            Damage = ScaledDamage(Damage, DamageFactor(factors, Models.PlayerData.LastPlayedLevel));
    }

    /// <summary>The damage factor of a remote test group ("A" or "B") at a 0-based level index; 1 for any other group.</summary>
    public static float DamageFactor(string group, int levelIndex) => group switch
    {
        "A" => DamageFactor(_groupAFactors, levelIndex),
        "B" => DamageFactor(_groupBFactors, levelIndex),
        _ => 1,
    };

    /// <summary>Worked in single precision and truncated, as the tables were tuned: 5 x 2.8 gives 14.</summary>
    public static int ScaledDamage(int damage, float factor)
    {
        float product = damage * factor;
        return (int)product;
    }

    private static float DamageFactor(float[] factors, int levelIndex) =>
        levelIndex < 9 ? 1 : factors[Math.Min((levelIndex - 9) / 10 + 1, factors.Length - 1)];

    private static string RemoteGroup() =>
        RemoteRead.FromProvider("AdmostRemoteConfigService", typeof(string), "Damage_Increase_Group") as string ?? "EMPTY";
}
