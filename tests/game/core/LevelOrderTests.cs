/*
 * Checks how the level manager turns the stored count of played levels into the entry to load,
 * including the loop after the last level, the two-way forks and the search for the next boss. The
 * tests build their list with Catalogue, set PlayerData, call the manager and read back its list
 * and counters. PlayerData carries the state between calls, so CoreWorld.Bare comes first and
 * LastPlayedLevel is set before the call that depends on it. A chosen way is also written to
 * PlayerData.OrderChangedLevels, from which a fresh list is put in order again.
 */
using Valquor.Game.Managers;
using Valquor.Game.Models;

namespace Valquor.Game.Tests.Core;

public class LevelOrderTests
{
    /// <summary>
    /// The level up next is played + 1. With 100 default levels and a loop of 98, played 197 gives
    /// level 198, the 98th of loop 1, and played 198 gives level 199, which opens loop 2 at
    /// position 1.
    /// </summary>
    [Theory]
    [InlineData(99, 100, 0, 100)]
    [InlineData(100, 98, 1, 1)]
    [InlineData(197, 98, 1, 98)]
    [InlineData(198, 98, 2, 1)]
    public void PastTheLastLevelTheListLoops(int played, int maxOrder, int loop, int position)
    {
        CoreWorld.Bare();
        var levels = Catalogue(maxOrder);
        levels.DefaultLevelCount = 100;
        PlayerData.LastPlayedLevel = played;
        Assert.Equal((loop, position), (levels.GetLoopNumberFromOut(), levels.GetLevelInLoopFromOut()));
    }

    [Fact]
    public void TheFirstLoadInTheLoopDropsTheFirstTwoLevels()
    {
        CoreWorld.Bare();
        var levels = Catalogue(100);
        PlayerData.LastPlayedLevel = 100;
        // With 100 levels played the next is the first of the loop; levels 1 and 2 are gone from
        // it, so level_3 leads.
        var entry = levels.ChooseEntry(init: true, replayLoadedPath: true);
        Assert.Equal("level_3", entry.name);
        Assert.Equal(1, levels.GetLevelInLoopFromOutByLevel(levels.DefaultLevelCount + 1));
        Assert.Equal(1 + levels.DefaultLevelCount, levels.GetLevelNumberFromOrder(1));
        PlayerData.LastPlayedLevel = 198;
        // A loop holds 98 entries here (100 less the two dropped), so the same order stands for a
        // number 98 higher in the second loop.
        Assert.Equal(1 + levels.DefaultLevelCount + 98, levels.GetLevelNumberFromOrder(1));
    }

    [Fact]
    public void ChoosingAWayMovesTheOtherToTheEndOnceAndEveryRunRemembersIt()
    {
        CoreWorld.Bare();
        var levels = Catalogue(20, forkAt: 10);
        levels.DefaultLevelCount = 20;
        PlayerData.LastPlayedLevel = 9;
        PlayerData.LastSelectedPath = 1;
        // Nine played makes order 10 next, where two entries wait; path 1 takes A and sends B
        // behind the last order, 20 + 1 = 21.
        Assert.Equal("level_10A", levels.ChooseEntry(init: false, replayLoadedPath: false).name);
        Assert.Equal((21, 101), levels.levelList.Where(entry => entry.name == "level_10B").Select(entry => (entry.order, entry.mapBackgroundIndex)).Single());
        Assert.Equal(21, levels.DefaultLevelCount);
        // The second call finds B already moved: the stored list must still hold one record, not
        // two.
        levels.ChooseEntry(init: false, replayLoadedPath: false);
        Assert.Equal("""[{"prefabName":"level_10B","updatedOrder":21,"updatedBackgroundIndex":101}]""", PlayerData.OrderChangedLevels);

        // A new list starts with both ways at order 10 again, so only the stored record can move
        // B.
        var nextRun = Catalogue(20, forkAt: 10);
        nextRun.SetUnselectedMapsToEnd();
        Assert.Equal(21, nextRun.levelList.Single(entry => entry.name == "level_10B").order);
        // The list itself must be rearranged too, not just the order number of the entry.
        Assert.Equal("level_10B", nextRun.levelList[^1].name);
    }

    [Fact]
    public void AWayAloneAtItsOrderStaysWhereItIs()
    {
        CoreWorld.Bare();
        var levels = Catalogue(20, forkAt: 10);
        levels.DefaultLevelCount = 20;
        PlayerData.LastPlayedLevel = 9;
        PlayerData.LastSelectedPath = 2;
        levels.ChooseEntry(init: false, replayLoadedPath: false);
        var movedA = levels.levelList.Single(entry => entry.name == "level_10A");

        // The B way is now the only entry of order 10; choosing A there must not move it away as well.
        PlayerData.LastSelectedPath = 1;
        // Path 1 would normally move B out, but then order 10 would have no entry left, so B is
        // loaded although A was asked for.
        var entry = levels.ChooseEntry(init: false, replayLoadedPath: false);
        Assert.Equal("level_10B", entry.name);
        Assert.Equal(10, entry.order);
        Assert.Equal(21, movedA.order);
    }

    [Fact]
    public void LevelsPast92AreNeverReordered()
    {
        CoreWorld.Bare();
        // The fork sits at 93, the level that follows 92 played. Unlike the fork at 10, choosing a
        // way here must record nothing.
        var levels = Catalogue(100, forkAt: 93);
        levels.DefaultLevelCount = 100;
        PlayerData.LastPlayedLevel = 92;
        PlayerData.LastSelectedPath = 1;
        levels.ChooseEntry(init: false, replayLoadedPath: false);
        Assert.Equal("", PlayerData.OrderChangedLevels);
    }

    /// <summary>
    /// The first case cannot be parsed; the second parses but names an entry missing from the list
    /// and holds a null. Neither may throw or shift an order.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""[{"prefabName":"gone","updatedOrder":40,"updatedBackgroundIndex":102},null]""")]
    public void StoredReorderingsThatCannotBeAppliedAreLeftOut(string stored)
    {
        CoreWorld.Bare();
        PlayerData.OrderChangedLevels = stored;
        var levels = Catalogue(20);
        levels.SetUnselectedMapsToEnd();
        Assert.Equal(0, levels.DefaultLevelCount);
        Assert.Equal(Enumerable.Range(1, 20), levels.levelList.Select(entry => entry.order));
    }

    [Fact]
    public void TheNextBossIsAheadOrElseTheFirstOfTheLoop()
    {
        CoreWorld.Bare();
        var levels = Catalogue(10);
        levels.DefaultLevelCount = 10;
        // Indexes are one below the orders, so the bosses are levels 3 and 7.
        levels.levelList[2].bossType = levels.levelList[6].bossType = LevelBossType.Boss;
        PlayerData.LastPlayedLevel = 4;
        Assert.Equal("level_7", levels.GetNextBossLevelInfo(out var position)?.name);
        // The position is 5 here, not the boss's own order 7.
        Assert.Equal(5, position);
        PlayerData.LastPlayedLevel = 8;
        // With 8 played only levels 9 and 10 lie ahead, neither a boss, so the search starts over
        // and finds level 3.
        Assert.Equal("level_3", levels.GetNextBossLevelInfo(out _)?.name);
        levels.levelList.ForEach(entry => entry.bossType = LevelBossType.NoBoss);
        Assert.Null(levels.GetNextBossLevelInfo(out _));
    }

    /// <summary>
    /// Orders 30 and 31 mark the edge between two bands.
    /// </summary>
    [Theory]
    [InlineData(30, 101)]
    [InlineData(31, 102)]
    [InlineData(74, 104)]
    [InlineData(84, 106)]
    public void AMovedEntryTakesTheBackgroundOfItsBand(int order, int background) =>
        Assert.Equal(background, LevelManager.GetUpdatedBackgroundIndex(order));

    /// <summary>
    /// Gives entries numbered from 1 to count. A fork puts two entries at one order, so the list is
    /// then one longer than count; the default 0 matches no order and makes no fork.
    /// DefaultLevelCount is left for the caller to set.
    /// </summary>
    private static LevelManager Catalogue(int count, int forkAt = 0)
    {
        var levels = CoreWorld.Detached<LevelManager>();
        for (var order = 1; order <= count; order++)
        {
            if (order == forkAt)
            {
                levels.levelList.Add(new LevelList { order = order, name = $"level_{order}A", selectedType = SelectedType.A });
                levels.levelList.Add(new LevelList { order = order, name = $"level_{order}B", selectedType = SelectedType.B });
            }
            else
            {
                levels.levelList.Add(new LevelList { order = order, name = $"level_{order}" });
            }
        }

        return levels;
    }
}
