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
