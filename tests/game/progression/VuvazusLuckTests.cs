/*
 * Checks the lucky spin from its plain rules up to the finished popup. The first tests call the
 * level, draw and amount calculations directly, and the daily count is tested on a bare view model
 * with a manual clock. The spin tests get an open popup from Popup(), while the last one launches
 * the game and reaches the popup through the map, so that its taps pass through the real screens.
 */
using Valquor.Content;
using Valquor.Game.Models;
using Valquor.Game.Tests.Core;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Tests.Progression;

public sealed class VuvazusLuckTests
{
    /// <summary>
    /// The fifth level is a single exception, not a step: 15 gives no free spin, while 10 and 30
    /// do. Level 0 is excluded although it divides by ten.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(15, false)]
    [InlineData(30, true)]
    public void TheFreeSpinBelongsToTheFifthAndEveryTenthLevel(int level, bool free) =>
        Assert.Equal(free, VuvazusLuckManager.IsVuvazusLuckLevel(level));

    /// <summary>
    /// The bound is inclusive: a draw of exactly 12.5 still belongs to slot 0 and 12.6 moves on to
    /// slot 1. The highest draw, 100, lands on slot 7, the last of the eight.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(12.5f, 0)]
    [InlineData(12.6f, 1)]
    [InlineData(55f, 3)]
    [InlineData(60f, 4)]
    [InlineData(100f, 7)]
    public void TheGoalIsTheFirstSlotWhoseRunningWeightReachesTheDraw(float draw, int slot) =>
        Assert.Equal(slot, VuvazusLuckModel.DrawGoal(draw));

    [Fact]
    public void TheDailyCountResetsOnANewDayOfTheMonthOnly()
    {
        TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        var clock = new ManualClock(new DateTimeOffset(2026, 4, 10, 12, 0, 0, TimeSpan.Zero));
        Clock.Provider = clock;
        var popup = new SceneObject("Luck").Add<VuvazusLuckViewModel>();
        Preferences.SetInt(VuvazusLuckViewModel.ClickCountKey, 0);
        // Only the day of the month is stored, in local time. A month later the day is 10 again,
        // so the spent count stays at 0; one day further it is 11, and the count goes back to 3.
        Preferences.SetInt(VuvazusLuckViewModel.LastSavedDateKey, clock.Now.ToLocalTime().Day);
        Assert.False(popup.IsVuvazusLuckAvailable());
        clock.Now = clock.Now.AddMonths(1);
        Assert.False(popup.IsVuvazusLuckAvailable());
        clock.Now = clock.Now.AddDays(1);
        Assert.True(popup.IsVuvazusLuckAvailable());
        Assert.Equal((3, 3), (popup.remainingCount, Preferences.GetInt(VuvazusLuckViewModel.ClickCountKey)));
    }

    [Theory]
    [InlineData(5, new[] { 40, 120, 400, 200, 800, 240, 120, 320 })]
    [InlineData(20, new[] { 60, 180, 600, 300, 1200, 360, 180, 480 })]
    public void AmountsGrowWithTheLevel(int level, int[] amounts)
    {
        // The cast drops any fraction. From level 5 to level 20 the amounts grow by half, as 40 to
        // 60 and 800 to 1200.
        var multiplier = VuvazusLuckManager.MultiplierFor(level);
        Assert.Equal(amounts, VuvazusLuckModel.Slots.Select(slot => (int)(multiplier * slot.Amount)));
    }

    private static (HeadlessHost Host, VuvazusLuckViewModel Luck) Popup()
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        var screen = Resources.Require<Template>(GameScreens.ScreenFolder + nameof(VuvazusLuckViewModel)).Instantiate();
        // The view model has to be in the module's list before InitializeModule runs, so that the
        // Get below finds it.
        UIModule.Instance.viewModels.Add(screen.Require<ViewModel>());
        UIModule.Instance.InitializeModule();
        var luck = UIModule.Get<VuvazusLuckViewModel>()!;
        luck.OpenImmediate();
        luck.SetVuvazusLuckState(isByLoop: true);
        host.Step(2);
        return (host, luck);
    }

    [Fact]
    public void ASpinRunsToItsWonPanelWhileGameTimeIsStopped()
    {
        var (host, luck) = Popup();
        // With game time at a standstill, the spin can only end if its animation does not depend
        // on scaled time.
        Time.Scale = 0;
        luck.view.startButton.Click();
        Assert.True(host.RunUntil(() => luck.view.wonPanel.IsActive, 30), "The spin never ended.");
    }

    [Fact]
    public void ClosingMidSpinStopsItSoNoWinPanelReachesTheClosedOrReopenedPopup()
    {
        var (host, luck) = Popup();
        luck.view.startButton.Click();
        host.Step(48);
        luck.CloseImmediate();
        host.Step(48 * 40);
        // ActiveSelf reads the panel's own flag. Under a closed popup the panel would be hidden
        // anyway, which would mask a win panel switched on by a spin that kept running.
        Assert.False(luck.view.wonPanel.ActiveSelf);
        Assert.Equal(1, luck.view.highLighters.Count(light => light.ActiveSelf));

        luck.OpenImmediate();
        host.Step(48 * 20);
        Assert.False(luck.view.wonPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void ContinueTakesATapAsSoonAsTheWinPanelShowsEvenWhileThePanelPopsIn(int framesAfterShowing)
    {
        // The tenth level brings the free spin by itself when the map shows.
        var host = Valquor.Game.Tests.UI.PopupWorld.LaunchGame(10);
        Tap(host, "SettingsButton");
        host.Run(0.5f);
        Tap(host, "MainMenuButton");
        var luck = UIModule.Get<VuvazusLuckViewModel>()!;
        Assert.True(host.RunUntil(() => UiQuery.Controls().Exists(control => control.Name == "startButton" && control.Reachable), 30),
            $"The free spin did not open on the map: {string.Join(", ", UiQuery.Controls().Where(c => c.Reachable).Select(c => c.Name))}");
        Tap(host, "startButton");
        Assert.True(host.RunUntil(() => luck.view.wonPanel.IsActive, 30), "The spin never ended.");
        host.Step(framesAfterShowing);
        // The prize and the balance are read before the tap, because collecting changes the
        // balance.
        var (type, amount) = (luck.Model.rewardTypes[luck.Model.goalReward], luck.Model.rewardCounts[luck.Model.goalReward]);
        var before = ResourcesManager.Instance.ResourcesList[type];

        // A finger that stays put while the panel grows around it: the press and the release land on the same spot.
        Tap(host, "wonPanelCollectButton");
        Assert.False(luck.view.wonPanelCollectButton.SceneObject.ActiveSelf, "The tap on Continue was lost.");
        Assert.True(host.RunUntil(() => !luck.view.contentRoot.ActiveSelf, 5), "The popup did not close after the collect.");
        host.Run(1);
        // Integer division rounds the prize down to a multiple of five: an amount of 42 would add
        // 40.
        Assert.Equal(before + amount / 5 * 5, ResourcesManager.Instance.ResourcesList[type]);
    }

    private static void Tap(HeadlessHost host, string name)
    {
        var button = UiQuery.Controls().Find(control => control.Name == name);
        // The pattern also fails on null, so a missing button and an unreachable one give the same
        // message.
        Assert.True(button is { Reachable: true }, $"{name} cannot be tapped.");
        host.Tap(button!.Point);
    }
}
