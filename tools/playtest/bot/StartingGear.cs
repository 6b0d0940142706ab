using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>
/// What a player who never pays has put by when he reaches a level: the start balances, what each won level pays by the victory
/// table, and what the soldiers of a level drop on average. The bot that starts past level 1 is given it before launch and spends it
/// on the map as it would have along the way.
/// </summary>
public static class StartingGear
{
    /// <summary>Soldiers a level has, about; each drops parts and badges half the time.</summary>
    private const int KillsPerLevel = 6;

    private const float PartsPerKill = 0.5f * 12.5f * 1.3f;
    private const float BadgesPerKill = 0.5f * 12.5f;

    public static IEnumerable<(string Key, int Amount)> Before(int level)
    {
        var won = Math.Max(0, level - 1);
        var rewards = Content.ResultTables.Rewards;
        int Earned(Dictionary<int, int> table) => Enumerable.Range(1, won).Sum(one => table.GetValueOrDefault(Math.Min(one, Content.ResultTables.TableLevels)));
        yield return (ResourcesManager.PreferenceKey(Resources_Enum.Money), 250 + Earned(rewards.MoneyValuesDefault));
        yield return (ResourcesManager.PreferenceKey(Resources_Enum.Gold), 25 + Earned(rewards.GoldValuesDefault));
        yield return (ResourcesManager.PreferenceKey(Resources_Enum.WeaponPart), 100 + (int)(won * KillsPerLevel * PartsPerKill));
        yield return (ResourcesManager.PreferenceKey(Resources_Enum.FighterBadge), 50 + (int)(won * KillsPerLevel * BadgesPerKill));
    }
}
