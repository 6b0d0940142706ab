/*
 * Stores the money and gold of won levels by level number and looks them up for the economy
 * variant in PlayerData. AddToMoney and AddToGold write a value over a range of levels in the
 * tables of variants A and B. GetMoneyValue and GetGoldValue pick the table anew at each call, so
 * a change of variant takes effect at the next lookup.
 */
namespace Valquor.Game.Victory;

/// <summary>The economy variant in force; set once a run from remote configuration.</summary>
public enum Victory_AB_Test
{
    /// <summary>
    /// These numbers must match the cases in MoneyTable and GoldTable, which compare the stored
    /// variant as a plain integer.
    /// </summary>
    Default = 0,
    A = 1,
    B = 2,
}

/// <summary>The money and gold of each won level, by level number from 1, in three economy variants.</summary>
public class VictoryValues
{
    private const float BonusFactor = 1.25f;

    public Dictionary<int, int> MoneyValuesDefault = [];
    public Dictionary<int, int> GoldValuesDefault = [];
    public Dictionary<int, int> MoneyValuesA = [];
    public Dictionary<int, int> GoldValuesA = [];
    public Dictionary<int, int> MoneyValuesB = [];
    public Dictionary<int, int> GoldValuesB = [];

    /// <summary>The money of a won level; a hit chest and a blast each add a quarter, rounded half to even.</summary>
    public int GetMoneyValue(int level, bool isChest, bool isExplosion)
    {
        // The two boosts follow each other and each one rounds. An amount of 10 with both goes
        // from 12.5 to 12 and then to 15, where a single step of 1.5625 would give 16.
        var amount = Lookup(MoneyTable, level);
        if (isChest)
            amount = Boost(amount);
        if (isExplosion)
            amount = Boost(amount);
        return amount;
    }

    public int GetGoldValue(int level) => Lookup(GoldTable, level);

    /// <summary>
    /// Both ends of the range are included, and a later call overwrites an earlier one. Default
    /// selects no table, so such a call changes nothing.
    /// </summary>
    public void AddToMoney(Victory_AB_Test ab, int startLevel, int endlevel, int value) => Fill(ab switch
    {
        Victory_AB_Test.A => MoneyValuesA,
        Victory_AB_Test.B => MoneyValuesB,
        _ => null,
    }, startLevel, endlevel, value);

    public void AddToGold(Victory_AB_Test ab, int startLevel, int endlevel, int value) => Fill(ab switch
    {
        Victory_AB_Test.A => GoldValuesA,
        Victory_AB_Test.B => GoldValuesB,
        _ => null,
    }, startLevel, endlevel, value);

    private Dictionary<int, int> MoneyTable => Models.PlayerData.VictoryAbTest switch
    {
        1 => MoneyValuesA,
        2 => MoneyValuesB,
        _ => MoneyValuesDefault,
    };

    private Dictionary<int, int> GoldTable => Models.PlayerData.VictoryAbTest switch
    {
        1 => GoldValuesA,
        2 => GoldValuesB,
        _ => GoldValuesDefault,
    };

    private static int Lookup(Dictionary<int, int> table, int level)
    {
        if (table.Count == 0)
            return 0;
        var top = table.Keys.Max();
        // Levels outside the table use its ends: with keys 1 to 50, level 60 reads 50 and level 0
        // reads 1. A gap inside the table gives 0.
        var key = level <= 0 ? 1 : level < top ? level : top;
        return table.GetValueOrDefault(key);
    }

    private static int Boost(int amount) => (int)MathF.Round(amount * BonusFactor, MidpointRounding.ToEven);

    private static void Fill(Dictionary<int, int>? table, int startLevel, int endLevel, int value)
    {
        if (table == null)
            return;
        // A start above the end writes nothing.
        for (var level = startLevel; level <= endLevel; level++)
            table[level] = value;
    }
}
