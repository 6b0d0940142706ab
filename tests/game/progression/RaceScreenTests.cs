using System.Globalization;
using Valquor.Content;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Progression;

public sealed class RaceScreenTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    private GloriousVuvazuViewModel Screen()
    {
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
        Preferences.SetString(GloriousVuvazuManager.RaceEndTimeKey, new DateTimeOffset(Clock.Now).AddMinutes(-1).ToString("O", CultureInfo.InvariantCulture));
        race.OpenImmediate();
        _host.Step(2);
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
        Models.PlayerData.LastPlayedLevel += 3;
        var money = ResourcesManager.Instance.ResourcesList[Resources_Enum.Money];
        race.OpenImmediate();
        _host.Step(2);
        Assert.True(race.view.WinTextObject.ActiveSelf);
        Assert.Equal(money + manager.RaceRewards[0].Reward[0].ResourceAmount, ResourcesManager.Instance.ResourcesList[Resources_Enum.Money]);
        Assert.Equal(1, Preferences.GetInt(GloriousVuvazuManager.RaceLevelKey));
        race.CloseRaceEndPanel();
        Assert.Contains("5", race.view.RaceStartDescriptionText.Text);
        race.CloseImmediate();
    }
}

/// <summary>A race goes on where it was after the game is closed and started again.</summary>
public sealed class RaceRestartTests
{
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    private static GloriousVuvazuViewModel Run(string profile, Core.ManualClock clock)
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly(), profile);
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

    [Theory]
    [InlineData(3, 5, "won")]
    [InlineData(1, 11, "lost")]
    [InlineData(0, 60 * 24 * 365, "lost")]
    [InlineData(1, -60 * 24 * 2, "running")]
    public void ARaceStartedBeforeARestartIsDecidedAfterIt(int levelsWon, int minutesAway, string outcome)
    {
        var profile = TestWorld.NewProfile();
        var clock = new Core.ManualClock(Start);
        Models.PlayerData.LastPlayedLevel = 12;
        var race = Run(profile, clock);
        GloriousVuvazuManager.Instance.StartRace();
        race.CloseImmediate();
        race.OpenImmediate();
        Assert.True(Preferences.Has(GloriousVuvazuManager.RaceEndTimeKey));
        Models.PlayerData.LastPlayedLevel += levelsWon;
        Preferences.Flush();

        clock.Now = Start.AddMinutes(minutesAway);
        var money = Preferences.GetInt("Resource_Money");
        race = Run(profile, clock);
        var won = outcome == "won";
        Assert.Equal(outcome != "running", race.view.RaceEndPanel.ActiveSelf);
        Assert.Equal((won, outcome == "lost"), (race.view.WinTextObject.ActiveSelf && race.view.RaceEndPanel.ActiveSelf, race.view.LoseTextObject.ActiveSelf && race.view.RaceEndPanel.ActiveSelf));
        Assert.Equal(outcome == "running" ? 1 : 0, Preferences.GetInt(GloriousVuvazuManager.RaceStateKey));
        Assert.Equal(won, Preferences.GetInt("Resource_Money") > money);
    }
}
