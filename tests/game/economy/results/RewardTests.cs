/*
 * Checks what a won level pays, how far the player is towards the next chest, and how med kits are
 * counted and bought. The money tests use a small hand-made table, so their expected values don't
 * move with the shipped content, while the shipped tables are checked for having no gaps.
 * PlayerData.VictoryAbTest is shared state that decides which table a lookup reads. The med kit
 * test follows both the count in the manager and the copy kept in the preferences.
 */
using Valquor.Game.Managers;
using Valquor.Game.Models;
using Valquor.Game.Victory;

namespace Valquor.Game.Tests.Economy;

public class RewardTests
{
    /// <summary>
    /// The default table pays 10, 100 and 60 money for levels 1 to 3, with gold equal to the level
    /// number. Level 3 pays less than level 2, so a lookup that took the largest amount instead of
    /// the last level would be noticed. The row added to A gives 7 money and 0 gold for level 1.
    /// </summary>
    private static VictoryValues Table()
    {
        var values = new VictoryValues();
        values.AddToMoney(Victory_AB_Test.A, 1, 3, 7);
        foreach (var (level, money) in new[] { (1, 10), (2, 100), (3, 60) })
            (values.MoneyValuesDefault[level], values.GoldValuesDefault[level]) = (money, level);
        return values;
    }

    /// <summary>
    /// The bonus rows fit a quarter added per bonus, with rounding after each step: 10 becomes 12.5
    /// and rounds to 12, then 12 becomes 15. For level 2, 100 becomes 125, then 156.25, which
    /// rounds to 156. Levels 0 and -4 pay as level 1 does, and level 99 pays as level 3, the last
    /// in the table.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 10)]
    [InlineData(1, true, false, 12)]
    [InlineData(1, true, true, 15)]
    [InlineData(2, true, true, 156)]
    [InlineData(0, false, false, 10)]
    [InlineData(-4, false, false, 10)]
    [InlineData(99, false, false, 60)]
    public void TheMoneyOfAWonLevelReadsItsKeyAndRoundsEachBonusHalfToEven(int level, bool chest, bool blast, int expected)
    {
        TestWorld.Launch();
        Assert.Equal(expected, Table().GetMoneyValue(level, chest, blast));
    }

    /// <summary>
    /// Variant 1 reads table A, while 0 and 3 both read the default table, so a number without a
    /// table of its own still pays.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 7)]
    [InlineData(3, 10)]
    public void TheEconomyVariantPicksTheTable(int variant, int expected)
    {
        TestWorld.Launch();
        PlayerData.VictoryAbTest = variant;
        Assert.Equal(expected, Table().GetMoneyValue(1, false, false));
        Assert.Equal(variant == 1 ? 0 : 1, Table().GetGoldValue(1));
    }

    [Fact]
    public void TheShippedRewardTablesHaveEveryLevelFromOne()
    {
        TestWorld.Launch(Content.ValquorApp.Definition);
        var values = Content.ResultTables.Rewards;
        // The sorted keys must equal 1 up to the count, so a table with keys 1, 2 and 4 fails
        // against 1, 2 and 3.
        foreach (var table in new[] { values.MoneyValuesDefault, values.GoldValuesDefault, values.MoneyValuesA, values.GoldValuesA, values.MoneyValuesB, values.GoldValuesB })
            Assert.Equal(Enumerable.Range(1, table.Count), table.Keys.Order());
    }

    /// <summary>
    /// Chests stand at levels 5 and 12, and progress is measured within the stretch between two
    /// chests. Level 7 has one of the seven levels after 5 behind it, so it runs from 1/7 to 2/7.
    /// Level 12 ends its stretch at 1, and level 13 lies past the last chest, which gives zeros and
    /// no box.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0.2f, true)]
    [InlineData(5, 0.8f, 1f, true)]
    [InlineData(7, 1f / 7, 2f / 7, true)]
    [InlineData(12, 6f / 7, 1f, true)]
    [InlineData(13, 0f, 0f, false)]
    public void ChestProgressRunsFromThePreviousChestToTheNext(int level, float before, float after, bool hasBox)
    {
        TestWorld.Launch();
        var manager = new SceneObject("Chests").Add<LootBoxManager>(chests =>
            chests.lootBoxes = [new CoinLootBox { rewardedAt = 5 }, new WeaponLootBox { rewardedAt = 12 }]);
        var progress = manager.GetLootBoxProgress(level);
        Assert.Equal(before, progress.before, 5);
        Assert.Equal(after, progress.after, 5);
        Assert.Equal(hasBox, progress.box != null);
    }

    [Fact]
    public void MedKitsStartAtOneAreCappedAndPaidMoneyFirst()
    {
        var world = TestWorld.Launch(Content.ValquorApp.Definition);
        var equipment = EquipmentManager.Instance;
        Assert.Equal(1, equipment.GetCount(Equipments_Enum.MedKit));
        equipment.AddEquipment(Equipments_Enum.MedKit, 1);
        // The count goes from 1 to 2 and would reach 5 here, but it stops at the cap of 3, and the
        // capped number is what gets stored.
        equipment.AddEquipment(Equipments_Enum.MedKit, 3);
        Assert.Equal(3, equipment.GetCount(Equipments_Enum.MedKit));
        Assert.Equal(3, Preferences.GetInt("Equipment_Count_MedKit"));

        List<(Resources_Enum, int)> charged = [];
        GameEventsManager.ResourceGet.Subscribe(charged.Add);
        // At the cap a purchase must raise no resource event at all, not even one with a zero
        // amount.
        equipment.PurchaseEquipment(Equipments_Enum.MedKit);
        Assert.Empty(charged);

        // The count is lowered directly to make room below the cap, so the next purchase can go
        // through.
        equipment.GetData(Equipments_Enum.MedKit).CurrentCount = 1;
        equipment.PurchaseEquipment(Equipments_Enum.MedKit);
        // Money carries the whole price of 10. The Plaster event is still raised, with 0, and the
        // order of the two events is part of the check.
        Assert.Equal([(Resources_Enum.Money, -10), (Resources_Enum.Plaster, 0)], charged);
        Assert.Equal(2, Preferences.GetInt("Equipment_Count_MedKit"));
        world.Step();
    }
}
