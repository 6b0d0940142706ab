/*
 * Tests the race from its start panel to its win or lose panel. State, race level, end time and
 * opponents are stored in Preferences under keys of GloriousVuvazuManager, and levels won are
 * added to PlayerData.LastPlayedLevel, so the tests steer a race by writing those values. The
 * first class works within one launch; the other two launch again on the same profile to act as a
 * restart, after Preferences.Flush. A result shows once the race screen is opened, so each test
 * opens it and then looks at the panels.
 */
using System.Globalization;
using Valquor.Content;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Progression;

public sealed class RaceScreenTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    private GloriousVuvazuViewModel Screen()
    {
        // Set before a race can start, so that levels added later count as won during the race.
        Models.PlayerData.LastPlayedLevel = 12;
        new SceneObject("Managers").Add<ResourcesManager>();
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        _host.Step();
        return UIModule.Get<GloriousVuvazuViewModel>()!;
    }

    [Fact]
    public void ARaceWhoseTimeRanOutEndsOnceWithTheLosePanel()
    {
        var race = Screen();
        var manager = GloriousVuvazuManager.Instance;
        manager.StartRace();
        // Moves the stored end a minute into the past, so the test need not wait. The O format
        // with the invariant culture keeps the offset and reads the same under any regional
        // setting.
        Preferences.SetString(GloriousVuvazuManager.RaceEndTimeKey, new DateTimeOffset(Clock.Now).AddMinutes(-1).ToString("O", CultureInfo.InvariantCulture));
        race.OpenImmediate();
        _host.Step(2);
        // Kept to compare three seconds later: once the race has ended, the opponents must not
        // move on.
        var opponents = Preferences.GetString(GloriousVuvazuManager.FakePlayerDataSaveKey);
        Assert.True(race.view.RaceEndPanel.ActiveSelf);
        Assert.True(race.view.LoseTextObject.ActiveSelf);
        Assert.Equal(0, Preferences.GetInt(GloriousVuvazuManager.RaceStateKey));
        _host.Run(3);
        Assert.Equal(opponents, Preferences.GetString(GloriousVuvazuManager.FakePlayerDataSaveKey));
        race.CloseImmediate();
    }

    [Fact]
    public void ACompletedRaceAtTheFirstLevelIsWonAndPaysItsReward()
    {
        var race = Screen();
        var manager = GloriousVuvazuManager.Instance;
        manager.StartRace();
        // Three levels complete the race at level 0.
        Models.PlayerData.LastPlayedLevel += 3;
        // Read before the screen opens, because opening it is what pays the reward.
        var money = ResourcesManager.Instance.ResourcesList[Resources_Enum.Money];
        race.OpenImmediate();
        _host.Step(2);
        Assert.True(race.view.WinTextObject.ActiveSelf);
        Assert.Equal(money + manager.RaceRewards[0].Reward[0].ResourceAmount, ResourcesManager.Instance.ResourcesList[Resources_Enum.Money]);
        Assert.Equal(1, Preferences.GetInt(GloriousVuvazuManager.RaceLevelKey));
        race.CloseRaceEndPanel();
        // Race level 1 is next, and its start text must name the new number, 5, in place of the
        // first race's.
        Assert.Contains("5", race.view.RaceStartDescriptionText.Text);
        race.CloseImmediate();
    }

    [Fact]
    public void TheStartPanelStatesTheTimeLimitOfTheNextRaceAndTheRacePanelTheTimeLeft()
    {
        var race = Screen();
        // No race is running here; the stored level alone decides the limit that the start panel
        // shows.
        Preferences.SetInt(GloriousVuvazuManager.RaceLevelKey, 1);
        race.OpenImmediate();
        _host.Step(2);
        Assert.Equal("15:00", race.view.RaceStartPanel.GetInChildren<RaceClock>()!.Text.Text);
        race.CloseImmediate();

        GloriousVuvazuManager.Instance.StartRace();
        // Shortens the race just started to four minutes, so a panel that shows the full limit
        // instead of the time left would fail.
        Preferences.SetString(GloriousVuvazuManager.RaceEndTimeKey, new DateTimeOffset(Clock.Now).AddMinutes(4).ToString("O", CultureInfo.InvariantCulture));
        race.OpenImmediate();
        _host.Step(2);
        Assert.True(race.view.RacePanel.ActiveSelf);
        Assert.Equal("04:00", race.view.TimerText.Text);
        race.CloseImmediate();
    }
}

/// <summary>A race goes on where it was after the game is closed and started again.</summary>
public sealed class RaceRestartTests
{
    private static readonly DateTimeOffset _start = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    private static GloriousVuvazuViewModel Run(string profile, Core.ManualClock clock)
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly(), profile);
        // The clock is in place before the manager and the screens are made, so they already start
        // at the given time.
        Clock.Provider = clock;
        new SceneObject("Managers").Add<ResourcesManager>();
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        host.Step();
        var race = UIModule.Get<GloriousVuvazuViewModel>()!;
        race.OpenImmediate();
        host.Step(2);
        return race;
    }

    /// <summary>
    /// Three wins after 5 minutes win; one win after 11 minutes, or none after a year, loses. The
    /// last case sets the clock back two days, 2880 minutes, and the race must then still be
    /// running.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "won")]
    [InlineData(1, 11, "lost")]
    [InlineData(0, 60 * 24 * 365, "lost")]
    [InlineData(1, -60 * 24 * 2, "running")]
    public void ARaceStartedBeforeARestartIsDecidedAfterIt(int levelsWon, int minutesAway, string outcome)
    {
        var profile = TestWorld.NewProfile();
        var clock = new Core.ManualClock(_start);
        Models.PlayerData.LastPlayedLevel = 12;
        var race = Run(profile, clock);
        GloriousVuvazuManager.Instance.StartRace();
        race.CloseImmediate();
        race.OpenImmediate();
        Assert.True(Preferences.Has(GloriousVuvazuManager.RaceEndTimeKey));
        Models.PlayerData.LastPlayedLevel += levelsWon;
        // The second launch reads the profile again, so the levels won must be written out before
        // it.
        Preferences.Flush();

        clock.Now = _start.AddMinutes(minutesAway);
        // Run opens the race screen, which pays a won race, so the money has to be read before it.
        var money = Preferences.GetInt("Resource_Money");
        race = Run(profile, clock);
        var won = outcome == "won";
        Assert.Equal(outcome != "running", race.view.RaceEndPanel.ActiveSelf);
        // The two texts count only while the end panel is shown, as they can keep their own state
        // under a hidden panel.
        Assert.Equal((won, outcome == "lost"), (race.view.WinTextObject.ActiveSelf && race.view.RaceEndPanel.ActiveSelf, race.view.LoseTextObject.ActiveSelf && race.view.RaceEndPanel.ActiveSelf));
        Assert.Equal(outcome == "running" ? 1 : 0, Preferences.GetInt(GloriousVuvazuManager.RaceStateKey));
        Assert.Equal(won, Preferences.GetInt("Resource_Money") > money);
    }
}

/// <summary>A race that an opponent finishes first, played on the game's own clock.</summary>
public sealed class RaceLostToAnOpponentTests
{
    private static (HeadlessHost Host, GloriousVuvazuViewModel Race) Launch(string profile, DateTimeOffset when)
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly(), profile);
        // Sets the starting time only; the calendar then moves on as the host runs, which the wait
        // for an opponent relies on.
        host.Calendar.Now = when;
        new SceneObject("Managers").Add<ResourcesManager>();
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        host.Step();
        return (host, UIModule.Get<GloriousVuvazuViewModel>()!);
    }

    [Fact]
    public void AnOpponentWhoFinishesFirstLosesTheRaceEvenIfThePlayerFinishesBeforeARestart()
    {
        var profile = TestWorld.NewProfile();
        var start = SimulatedCalendar.Epoch;
        Models.PlayerData.LastPlayedLevel = 12;
        var (host, race) = Launch(profile, start);
        var manager = GloriousVuvazuManager.Instance;

        // The third race: seven levels in fifteen minutes. The player wins six at once and looks at the race, so the leader's
        // rubber band pulls one or two opponents up to one level behind.
        Preferences.SetInt(GloriousVuvazuManager.RaceLevelKey, 2);
        race.OpenImmediate();
        host.Step(2);
        race.OnStartRaceClicked();
        // Six is one short of the target of seven, so the player leads without having won.
        Models.PlayerData.LastPlayedLevel += 6;
        race.CloseImmediate();
        race.OpenImmediate();
        host.Step(2);
        race.CloseImmediate();
        // The player comes first in the list and is skipped; 5 is one level behind the player's 6.
        Assert.Contains(manager.GetRaceUserDatas().Skip(1), racer => racer.CompletedLevelsInRace == 5);

        // The opponents move on their own while the game runs; the first to reach the target ends the race.
        host.FrameRate = 8;
        Assert.True(host.RunUntil(manager.AnyFakeReachedTarget, 14 * 60), $"No opponent finished within the race's time: {host.Calendar.Now - start} {manager.SceneObject.IsActive} {Time.Scale} {Preferences.GetInt(GloriousVuvazuManager.RaceStateKey)} {string.Join(",", manager.GetRaceUserDatas().Select(r => r.CompletedLevelsInRace))}");
        Assert.True(host.Calendar.Now < start.AddMinutes(15));
        // The loss is stored at once although the screen is closed, so it can survive the restart
        // below.
        Assert.Equal(1, Preferences.GetInt(GloriousVuvazuManager.PendingLoseKey));
        Assert.False(race.view.RaceEndPanel.ActiveSelf);

        // The player's last level comes too late, and the game is closed before the race is looked at again.
        Models.PlayerData.LastPlayedLevel += 1;
        var money = Preferences.GetInt("Resource_Money");
        Preferences.Flush();

        (host, race) = Launch(profile, host.Calendar.Now.AddMinutes(1));
        // Seven levels were won by now, but the last came after the race was decided, so the count
        // stays at 6.
        Assert.Equal(6, GloriousVuvazuManager.Instance.GetMainPlayerCompletedForUI());
        race.OpenImmediate();
        host.Step(2);
        Assert.True(race.view.RaceEndPanel.ActiveSelf && race.view.LoseTextObject.ActiveSelf, "The race was not shown as lost.");
        Assert.False(race.view.WinTextObject.ActiveSelf);
        Assert.Equal(0, Preferences.GetInt(GloriousVuvazuManager.RaceStateKey));
        // A lost race neither raises the race level, still 2, nor pays anything.
        Assert.Equal((2, money), (Preferences.GetInt(GloriousVuvazuManager.RaceLevelKey), Preferences.GetInt("Resource_Money")));
    }
}
