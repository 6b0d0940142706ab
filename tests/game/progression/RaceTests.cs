/*
 * Checks races against drawn opponents: how the opponents are drawn and stored, how targets,
 * rewards and the clock are worked out, and how a race is won, lost or ended. A headless host and
 * a manual clock are set up for each test case, and Manager() then adds a race manager to a new
 * scene object. Test and manager share state through Preferences and Models.PlayerData, so it
 * matters whether a value is written before or after Manager() runs.
 */
using Valquor.Content;
using Valquor.Game.Tests.Core;

namespace Valquor.Game.Tests.Progression;

public sealed class RaceTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is already launched when the
    /// clock provider is replaced.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero));

    public RaceTests() => Clock.Provider = _clock;

    private static GloriousVuvazuManager Manager(int rewards = 4) =>
        new SceneObject("Race").Add<GloriousVuvazuManager>(race =>
            race.RaceRewards = [.. Enumerable.Range(0, rewards).Select(i => new GloriousVuvazuManager.RaceReward
            {
                Reward = [new GloriousVuvazuManager.RewardItem { ResourceType = Resources_Enum.Money, ResourceAmount = 100 * (i + 1) }],
            })]);

    [Fact]
    public void TheFirstStartStoresThePlayerAndFourDistinctOpponents()
    {
        // With 0 as the last level played, the player's start level in the race is the next one,
        // 1.
        Models.PlayerData.LastPlayedLevel = 0;
        var race = Manager();
        var stored = Preferences.GetString(GloriousVuvazuManager.FakePlayerDataSaveKey);
        Assert.Contains("\"Name\": null", stored);
        var racers = race.GetRaceUserDatas();
        Assert.Equal(5, racers.Count);
        Assert.True(racers[0].IsMainPlayer);
        Assert.Equal(1, racers[0].raceStartLevel);
        Assert.Equal(4, racers.Skip(1).Select(racer => racer.Name).Distinct().Count());
        Assert.All(racers.Skip(1), racer => Assert.InRange(racer.raceStartLevel, 60, 150));
        Assert.All(racers.Skip(1), racer => Assert.InRange(racer.vuvazuUpgradeLevel, 1, 10));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("[{\"IsMainPlayer\": true}]")]
    public void AnUnreadableOrShortStoredListDrawsNewOpponents(string stored)
    {
        // The text has to be stored before Manager() runs, because no later call here asks the
        // manager to load it.
        Preferences.SetString(GloriousVuvazuManager.FakePlayerDataSaveKey, stored);
        var race = Manager();
        Assert.True(race.HasOpponents);
        Assert.NotEqual(stored, Preferences.GetString(GloriousVuvazuManager.FakePlayerDataSaveKey));
    }

    /// <summary>
    /// In these rows the tick equals the race's seconds divided by one less than the target: 15
    /// minutes and target 5 give 900 / 4 = 225. Level -2 gets the same values as level 5 instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, 300f)]
    [InlineData(1, 5, 15, 225f)]
    [InlineData(2, 7, 15, 150f)]
    [InlineData(5, 10, 18, 120f)]
    [InlineData(-2, 10, 18, 120f)]
    public void EachRaceLevelHasItsTargetTimeAndTick(int level, int target, int minutes, float period)
    {
        var race = Manager();
        Preferences.SetInt(GloriousVuvazuManager.RaceLevelKey, level);
        race.CalculateTargets();
        Assert.Equal((target, minutes, period), (race.TargetLevel, race.TargetMinute, race.GetUpdateTimeSeconds()));
    }

    /// <summary>
    /// Inside the list the level is the index. Past the end of four entries, level 4 gives 2, level
    /// 5 gives 3 and level 6 gives 2 again; a single entry has no pair to alternate between and
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(4, 4, 2)]
    [InlineData(4, 5, 3)]
    [InlineData(4, 6, 2)]
    [InlineData(1, 3, 0)]
    public void RewardsPastTheListAlternateBetweenTheLastTwo(int entries, int level, int index) =>
        Assert.Equal(index, Manager(entries).ResolveRewardIndex(level));

    [Fact]
    public void AnEmptyRewardListGrantsNothingAndKeepsTheRaceLevel()
    {
        var race = Manager(0);
        race.GiveReward();
        Assert.Equal(0, Preferences.GetInt(GloriousVuvazuManager.RaceLevelKey));
    }

    [Fact]
    public void TheRaceCountsLevelsFinishedSinceItsStartAndEndsWithNewOpponents()
    {
        Models.PlayerData.LastPlayedLevel = 20;
        var race = Manager();
        race.StartRace();
        // The start is stored as the next level to play, 20 + 1. With 22 finished the count is 22
        // - 21 + 1 = 2, one short of the target of 3 at race level 0.
        Assert.Equal(21, Preferences.GetInt(GloriousVuvazuManager.PlayerLevelAtRaceStartKey));
        Models.PlayerData.LastPlayedLevel = 22;
        Assert.Equal(2, race.GetMainPlayerCompletedLive());
        Assert.False(race.IsPlayerWon());
        Models.PlayerData.LastPlayedLevel = 23;
        Assert.True(race.IsPlayerWon());

        var before = race.GetRaceUserDatas().Skip(1).Select(racer => racer.Name).ToList();
        // The offline stamp is set so that its survival can be checked: EndRace removes the race
        // end time but keeps this key.
        race.StampNow(GloriousVuvazuManager.LastOfflineApplyUtcKey);
        race.EndRace(won: true);
        Assert.Equal((0, 1), (Preferences.GetInt(GloriousVuvazuManager.RaceStateKey), Preferences.GetInt(GloriousVuvazuManager.RaceLevelKey)));
        Assert.True(Preferences.Has(GloriousVuvazuManager.LastOfflineApplyUtcKey));
        Assert.False(Preferences.Has(GloriousVuvazuManager.RaceEndTimeKey));
        Assert.NotEqual(before, race.GetRaceUserDatas().Skip(1).Select(racer => racer.Name).ToList());
    }

    [Fact]
    public void TheSecondAttemptAtALongRaceIsTakenAwayInItsLastMinuteOnly()
    {
        var race = Manager();
        Preferences.SetInt(GloriousVuvazuManager.RaceLevelKey, 3);
        race.CalculateTargets();
        Preferences.SetInt(GloriousVuvazuManager.GS18AttemptCountPrefix + "3", 2);
        var now = new DateTimeOffset(Clock.Now);
        // With the end five minutes away the win stands and no loss is pending. At 40 seconds the
        // same call returns false, sets the pending loss and leaves an opponent at the target or
        // beyond.
        Assert.True(race.HandleWinAttempt(now.AddMinutes(5)));
        Assert.False(Preferences.Has(GloriousVuvazuManager.PendingLoseKey));
        Assert.False(race.HandleWinAttempt(now.AddSeconds(40)));
        Assert.Equal(1, Preferences.GetInt(GloriousVuvazuManager.PendingLoseKey));
        Assert.Contains(race.GetRaceUserDatas().Skip(1), racer => racer.CompletedLevelsInRace >= race.TargetLevel);
    }

    [Fact]
    public void TheRubberBandPullsTheSameOpponentsToOneBehindALeadingPlayer()
    {
        Models.PlayerData.LastPlayedLevel = 10;
        var race = Manager();
        Preferences.SetInt(GloriousVuvazuManager.RaceLevelKey, 3);
        race.StartRace();
        Models.PlayerData.LastPlayedLevel = 13;
        // The race starts at level 11, so with 13 finished the player has 3 levels, and one behind
        // is 2. The raised opponents are remembered by their index in the racer list, where 0 is
        // the player; the others stay at 0.
        race.BumpRandomFakesToOneBehindMainIfLeading();
        var chosen = Preferences.GetString(GloriousVuvazuManager.BumpedFakeIndicesKey).Split(',').Select(int.Parse).ToList();
        Assert.InRange(chosen.Count, 1, 2);
        Assert.All(chosen, index => Assert.Equal(2, race.GetRaceUserDatas()[index].CompletedLevelsInRace));
        Assert.All(Enumerable.Range(1, 4).Except(chosen), index => Assert.Equal(0, race.GetRaceUserDatas()[index].CompletedLevelsInRace));
    }

    [Fact]
    public void AnOpponentsTopUpgradeLevelReadsTheHighestEntryOfItsTables()
    {
        var race = Manager();
        var opponent = race.GetRaceUserDatas()[1];
        (opponent.characterUpgradeLevel, opponent.pistolUpgradeLevel, opponent.vuvazuUpgradeLevel) = (10, 10, 10);
        var table = Managers.CharacterUpgradeManager.CharacterUpgradeManager.Instance.AllCharacters[opponent.selectedCharacterIndex].CharacterSettings.CharacterData;
        Assert.Equal(table[table.Keys.Max()].health, opponent.Health);
        Assert.True(opponent.PistolCapacity > 0 && opponent.VuvazuCapacity > 0);
    }

    [Fact]
    public void WithoutNamesNoOpponentsAreDrawnAndNoRaceCanStart()
    {
        // The empty name list must be registered before Manager(), because the opponents are drawn
        // while the manager is set up.
        Resources.Register(GloriousVuvazuManager.NamesPath, () => new Managers.NamesList());
        var race = Manager();
        Assert.False(race.HasOpponents);
        Assert.False(Preferences.Has(GloriousVuvazuManager.FakePlayerDataSaveKey));
        Faults.Take();
    }
    [Fact]
    public void TheRaceClockShowsTheWholeDurationUntilTheRaceEndIsSetThenCountsDownToZero()
    {
        var race = Manager();
        race.CalculateTargets();
        Assert.Equal("10:00", RaceClock.Format(RaceClock.TimeLeft(race)));

        var now = new DateTimeOffset(Clock.Now);
        // 581.2 seconds are 9 minutes 41.2 seconds, shown as 09:42 because a started second counts
        // in full. Moving the clock on 20 minutes passes the end, and the time left then stops at
        // 00:00 instead of going negative.
        Preferences.SetString(GloriousVuvazuManager.RaceEndTimeKey, now.AddSeconds(581.2).ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("09:42", RaceClock.Format(RaceClock.TimeLeft(race)));
        _clock.Now = _clock.Now.AddMinutes(20);
        Assert.Equal("00:00", RaceClock.Format(RaceClock.TimeLeft(race)));
        Assert.Equal("1:05:00", RaceClock.Format(TimeSpan.FromMinutes(65)));
    }
}
