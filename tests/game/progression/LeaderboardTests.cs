/*
 * Tests the leaderboard's rules without opening its screen: ranking and ties, XP for won levels,
 * the bots' gains over time, the notification badge and the shipped table. Most tests build a
 * small table with Fixture and hand it to Manager, which launches the world if needed and creates
 * a LeaderboardManager over that data. Elapsed time is the distance between a date kept in
 * Preferences and Clock, so tests plant the date or advance _clock, then create a manager to see
 * what it does at start.
 */
using KorvantaGames.HaskettModule;
using Valquor.Content;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.Tests.Core;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Tests.Progression;

public sealed class LeaderboardTests
{
    private bool _launched;
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 10, 8, 30, 0, TimeSpan.Zero));

    /// <summary>The shipped content over an empty scene, started once a test.</summary>
    private void Launch()
    {
        // Manager launches too, so this guard lets a test launch first, write preferences and then
        // create a manager, or create two managers in turn, within one world.
        if (_launched)
            return;
        _launched = true;
        TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        // Set after the launch so that the manual clock is the one in force; time then moves
        // through _clock.Advance.
        Clock.Provider = _clock;
    }

    /// <summary>Three leagues and a handful of bots whose XP and priorities set up ties.</summary>
    private static LeaderBoardData Fixture(params int[] botXps)
    {
        // XpGain does not rise throughout: level 4 pays 20, less than the 30 of level 3. That lets
        // a test see which entry a level beyond the table is paid by.
        var data = new LeaderBoardData
        {
            Leagues = new()
            {
                [League_Enum.IRON_I] = new League { RequiredXp = 0 },
                [League_Enum.IRON_II] = new League { RequiredXp = 100 },
                [League_Enum.BRONZ_I] = new League { RequiredXp = 300 },
            },
            XpGain = new() { [1] = 10, [2] = 14, [3] = 30, [4] = 20 },
        };
        for (var i = 0; i < botXps.Length; i++)
            data.Users.Add(new UserData { Name = "Bot" + i, Priorty = i + 1, Xp = botXps[i] });
        data.Users.Add(new UserData { Name = "Me", IsMainPlayer = true, Xp = 0 });
        return data;
    }

    private LeaderboardManager Manager(LeaderBoardData data)
    {
        Launch();
        return new SceneObject("Leaderboard").Add<LeaderboardManager>(manager => (manager.Data, manager.Rewards) = (data, []));
    }

    [Fact]
    public void TiesRankThePlayerFirstThenTheBotsInNamesOrder()
    {
        Launch();
        var data = Fixture(50, 120, 120, 400, 50);
        data.Users.Find(user => user.IsMainPlayer)!.Xp = 120;
        data.OrderPlayers();
        // Bot3 leads with 400. Me, Bot1 and Bot2 tie at 120, and Bot0 and Bot4 at 50; the player
        // goes first, then the lower index, for which name and Priorty rise together.
        Assert.Equal(["Bot3", "Me", "Bot1", "Bot2", "Bot0", "Bot4"], data.Users.Select(user => user.Name));
        Assert.Equal([1, 2, 3, 4, 5, 6], data.Users.Select(user => user.Order));
        // The rank within a league starts again at 1 where the league changes: Bot3 is alone in
        // BRONZ_I, three users share IRON_II and two share IRON_I.
        Assert.Equal([1, 1, 2, 3, 1, 2], data.Users.Select(user => user.OrderInLeague));
        Assert.Equal(League_Enum.IRON_II, data.Users[1].League);
        Assert.Equal(League_Enum.BRONZ_I, data.GetLeague(5000));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(3, 30)]
    [InlineData(40, 30)]
    public void AWonLevelPaysItsXpWithoutReranking(int level, int paid)
    {
        var manager = Manager(Fixture(10, 20));
        var orders = manager.Data.Users.Select(user => user.Order).ToList();
        Models.PlayerData.Xp = 5;
        Models.PlayerData.LastPlayedLevel = level;
        var raised = 0;
        LeaderboardManager.OnPlayerStatusChanged += () => raised++;
        manager.OnLevelCompleted();
        Assert.Equal((5 + paid, 5 + paid, 1), (Models.PlayerData.Xp, manager.GetPlayerData()!.Xp, raised));
        // At level 1 the player reaches 15 and passes the bot with 10, yet the orders stay as they
        // were: a win updates the XP and raises the event but does not sort the table.
        Assert.Equal(orders, manager.Data.Users.Select(user => user.Order));
    }

    [Fact]
    public void TheWeeklyPassAddsAQuarterRoundedToEven()
    {
        Valquor.Platform.PlatformSettings.Set("notifications.promptAnswer", true);
        var game = TestWorld.Launch(ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        game.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60);
        Haskett.AddItem(ProductIdHolder.SubscriptionWeekly, 1);
        Assert.True(Haskett.HasItem(ProductIdHolder.SubscriptionWeekly));
        var manager = LeaderboardManager.Instance;
        manager.Data.XpGain = new() { [1] = 10, [2] = 14, [3] = 30, [4] = 20 };
        // With the quarter added, 10, 14 and 30 become 12.5, 17.5 and 37.5, which round to the
        // even neighbours 12, 18 and 38; 20 becomes exactly 25. Rounding halves up would give 13
        // for level 1.
        foreach (var (level, paid) in new[] { (1, 12), (2, 18), (3, 38), (4, 25) })
        {
            Models.PlayerData.Xp = 0;
            Models.PlayerData.LastPlayedLevel = level;
            manager.OnLevelCompleted();
            Assert.Equal(paid, Models.PlayerData.Xp);
        }
    }

    [Fact]
    public void BotsGainOnlyOnceTwelveHoursHavePassed()
    {
        var first = Manager(Fixture(1000, 2000));
        Assert.Equal([2000, 1000], first.Data.Users.Where(user => !user.IsMainPlayer).Select(user => user.Xp));

        // 11 hours 59 minutes is one minute short, and the next 60 seconds land exactly on twelve
        // hours, so the limit itself counts as passed.
        _clock.Advance(11 * 3600 + 59 * 60);
        Assert.False(first.Is12HoursPassed());
        _clock.Advance(60);
        Assert.True(first.Is12HoursPassed());

        // A second manager on the same stored date applies the gain as it starts. The upper bounds
        // allow 4 percent, 2080 for 2000 and 1040 for 1000, so the two bots cannot change places
        // and the indexes hold.
        var later = Manager(Fixture(1000, 2000));
        var gains = later.Data.Users.Where(user => !user.IsMainPlayer).Select(user => user.Xp).ToList();
        Assert.InRange(gains[0], 2000, 2080);
        Assert.InRange(gains[1], 1000, 1040);
        // Zero again because applying the gain also renews the stored date; otherwise the same
        // twelve hours would count once more at the next start.
        Assert.Equal(TimeSpan.Zero, later.GetTimeSpan());
    }

    [Theory]
    [InlineData(2026, 13, 1, 5, 5)]
    [InlineData(2026, 2, 30, 5, 5)]
    [InlineData(0, 1, 1, 5, 5)]
    [InlineData(2026, 1, 1, 24, 5)]
    [InlineData(2026, 1, 1, 5, -1)]
    public void ADamagedStoredDateCountsAsNoTimePassed(int year, int month, int day, int hour, int minute)
    {
        Launch();
        foreach (var (key, value) in new[] { ("year", year), ("month", month), ("day", day), ("hour", hour), ("min", minute) })
            Preferences.SetInt("DateLeaderBoard" + key, value);
        var manager = Manager(Fixture(1000));
        Assert.Equal(TimeSpan.Zero, manager.GetTimeSpan());
        Assert.Equal(1000, manager.Data.Users.First(user => !user.IsMainPlayer).Xp);
        // The bad date is left in the store. The clock stands in March and no case uses month 3,
        // so a rewritten date would show here.
        Assert.Equal(month, Preferences.GetInt("DateLeaderBoardmonth"));
    }

    [Fact]
    public void AStoredDateInTheLastYearIsStillADateAndGivesNoGain()
    {
        Launch();
        foreach (var (key, value) in new[] { ("year", 9999), ("month", 1), ("day", 1), ("hour", 0), ("min", 0) })
            Preferences.SetInt("DateLeaderBoard" + key, value);
        var manager = Manager(Fixture(1000));
        // 9999 is the last year DateTime can hold, so the date is valid and the span comes out
        // negative. It must be returned as it is, without overflow, and count as less than twelve
        // hours.
        var expected = Clock.UtcNow - new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(expected, manager.GetTimeSpan());
        Assert.False(manager.Is12HoursPassed());
        Assert.Equal(1000, manager.Data.Users.First(user => !user.IsMainPlayer).Xp);
    }

    [Fact]
    public void TheBadgeShowsXpTheBoardHasNotShownFromTheFifthLevelOn()
    {
        var manager = Manager(Fixture(10));
        Models.PlayerData.Xp = 40;
        Models.PlayerData.LastPlayedLevel = 4;
        Assert.False(manager.LeaderBoardNotificationActive());
        Models.PlayerData.LastPlayedLevel = 5;
        Assert.True(manager.LeaderBoardNotificationActive());
        // playerXp is the XP the board last showed; once it equals the player's 40 there is no
        // news left and the badge goes out.
        Preferences.SetInt("playerXp", 40);
        Assert.False(manager.LeaderBoardNotificationActive());
    }

    [Fact]
    public void TheShippedTableHoldsElevenEqualLeaguesOfDistinctRivals()
    {
        Launch();
        var data = Resources.Require<LeaderBoardData>(LeaderboardManager.DataPath);
        Assert.Equal(LeaderboardContent.BotCount + 1, data.Users.Count);
        Assert.Single(data.Users, user => user.IsMainPlayer);
        Assert.Equal(data.Users.Count, data.Users.Select(user => user.Name).Distinct().Count());
        // The player is left out before grouping, as one extra user would make a league uneven.
        // Eleven groups of 136 make 1496 bots.
        var bots = data.Users.Where(user => !user.IsMainPlayer).GroupBy(user => user.League).ToList();
        Assert.Equal(11, bots.Count);
        Assert.All(bots, league => Assert.Equal(136, league.Count()));
        var rewards = Resources.Require<Dictionary<League_Enum, LeagueReward>>(LeaderboardManager.RewardsPath);
        Assert.All(Enum.GetValues<League_Enum>(), league => Assert.NotEmpty(rewards[league].Rewards));
        // Icons and flags are looked up by the enum member's own name, so renaming a league or
        // country, or adding one without its sprite, fails here.
        Assert.All(Enum.GetValues<League_Enum>(), league => Assert.NotNull(Resources.Load<Sprite>($"{league}_icon")));
        Assert.All(Enum.GetValues<Country_Enum>(), country => Assert.NotNull(Resources.Load<Sprite>(country.ToString())));
    }

    [Theory]
    [InlineData(1, "1st")]
    [InlineData(3, "3rd")]
    [InlineData(11, "11th")]
    [InlineData(21, "21th")]
    public void RanksReadWithTheirEnding(int order, string text) => Assert.Equal(text, LeagueNames.Ordinal(order));
}
