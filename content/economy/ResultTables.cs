using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule;
using Valquor.Game;
using Valquor.Game.Managers;
using Valquor.Game.Models;
using Valquor.Game.Victory;

namespace Valquor.Content;

/// <summary>
/// What a won level pays in each economy variant, the chests due along the way, and the med kit. Rewards grow with the level, slowly,
/// so that an upgrade is always a few levels away.
/// </summary>
public static class ResultTables
{
    /// <summary>Levels with a table entry; later levels pay what the last one does.</summary>
    public const int TableLevels = 120;

    /// <summary>When chests are due, in won levels, with the item each grants once.</summary>
    private static readonly (int At, string Reward)[] _chests =
    [
        (5, "Money3000"), (12, "Gold60"), (20, "Parts150"), (30, "Money5000"), (42, "Badges150"), (56, "Gold150"), (72, "Money15000"),
        (90, "Parts400"), (110, "Gold400"), (135, "Money40000"),
    ];

    public static VictoryValues Rewards => field ??= BuildRewards();

    private static VictoryValues BuildRewards()
    {
        var values = new VictoryValues();
        for (var level = 1; level <= TableLevels; level++)
        {
            values.MoneyValuesDefault[level] = Round(150 + 25 * (level - 1) + 0.5f * (level - 1) * (level - 1));
            values.GoldValuesDefault[level] = 2 + level / 5;
            values.MoneyValuesA[level] = Round(180 + 30 * (level - 1) + 0.6f * (level - 1) * (level - 1));
            values.GoldValuesA[level] = 3 + level / 5;
            values.MoneyValuesB[level] = Round(130 + 20 * (level - 1) + 0.4f * (level - 1) * (level - 1));
            values.GoldValuesB[level] = 2 + level / 6;
        }

        return values;
    }

    private static int Round(float amount) => (int)(MathF.Round(amount / 5) * 5);

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(KVGUtility.ConfigFolder + nameof(VictoryValues), () => Rewards);
        Resources.Register(KVGUtility.ConfigFolder + nameof(LootBoxList), () => new LootBoxList
        {
            lootBoxes = [.. _chests.Select(chest => new CoinLootBox { rewardedAt = chest.At, rewardId = chest.Reward, adRewardId = chest.Reward, quantity = 1 })],
        });
        Resources.Register(KVGUtility.ConfigFolder + nameof(Game.Equipment.EquipmentData), () => new Game.Equipment.EquipmentData
        {
            Max = 3,
            MoneyCost = 10,
            PlasterCost = 0,
            Icon = Icons.Get("results/medkit"),
            Name = "Med kit",
            Description = "Med kit description",
        });
    }
}
