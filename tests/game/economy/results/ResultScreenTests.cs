/*
 * Checks the victory, revive and defeat screens: what they pay or charge, and that repeated or
 * late presses act once. The simpler tests open a single screen through OpenScreens and call its
 * model or click its buttons. The defeat tests that need a real level launch the whole game, wait
 * for a level and make it fail. Balances and PlayerData are set first and compared after the host
 * has run long enough for the delayed steps.
 */
using KorvantaGames.OndrelModule;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

public class ResultScreenTests
{
    /// <summary>
    /// Opens the victory screen with known rewards. CompletedInteraction is cleared first so that
    /// an earlier Continue does not block this one, and the amounts are written after Open so that
    /// they are the ones paid out.
    /// </summary>
    private static VictoryViewModel OpenVictory(HeadlessHost host, int money, int gold)
    {
        OpenScreens(nameof(VictoryViewModel));
        var victory = UIModule.Get<VictoryViewModel>()!;
        victory.Model.CompletedInteraction = false;
        victory.Open(null);
        (victory.Model.Money.Value, victory.Model.Gold.Value) = (money, gold);
        host.Run(0.5f);
        return victory;
    }

    [Fact]
    public void ContinuingTwicePaysOnceAndLeavesTheScreen()
    {
        var host = Launch();
        SetBalance(Resources_Enum.Money, 0);
        SetBalance(Resources_Enum.Gold, 0);
        var victory = OpenVictory(host, 150, 4);

        victory.Model.Continue();
        // The second press comes in the same frame, before the screen has had time to close.
        victory.Model.Continue();
        host.Run(1);

        Assert.Equal(150, Balance(Resources_Enum.Money));
        Assert.Equal(4, Balance(Resources_Enum.Gold));
        Assert.False(victory.view.IsActive);
        // The reward is emptied once paid, so nothing is left to pay again.
        Assert.Equal(0, victory.Model.Money.Value);
    }

    [Fact]
    public void AContinueBeforeTheMultiplierVideoIsAskedForVoidsItsRequest()
    {
        var host = Launch();
        SetBalance(Resources_Enum.Money, 0);
        // A ticket is what the multiplier would cost, as the next test shows; finding it unspent
        // proves that the request was dropped.
        SetBalance(Resources_Enum.Ticket, 1);
        Models.PlayerData.LastPlayedLevel = 2;
        var victory = OpenVictory(host, 100, 0);

        // On an even level the spin bar turns, and the video is asked for 0.6 s after the press.
        victory.Model.RewardedContinue();
        victory.Model.Continue();
        // Well past the 0.6 seconds after which the video would have been asked for.
        host.Run(4);

        Assert.Equal(100, Balance(Resources_Enum.Money));
        Assert.Equal(1, Balance(Resources_Enum.Ticket));
    }

    [Fact]
    public void AWatchedVideoDoublesOnAnOddLevelAndPaysByItself()
    {
        var host = Launch();
        SetBalance(Resources_Enum.Money, 0);
        SetBalance(Resources_Enum.Gold, 0);
        SetBalance(Resources_Enum.Ticket, 1);
        Models.PlayerData.LastPlayedLevel = 3;
        var victory = OpenVictory(host, 100, 5);

        victory.Model.RewardedContinue();
        // Continue is not called here: the payment has to follow from the reward alone, with 100
        // and 5 doubled to 200 and 10.
        host.Run(4);

        Assert.Equal(200, Balance(Resources_Enum.Money));
        Assert.Equal(10, Balance(Resources_Enum.Gold));
        Assert.Equal(0, Balance(Resources_Enum.Ticket));
    }

    [Fact]
    public void LeavingTheVictoryScreenWithoutAnInterstitialLeavesNoHandlerBehind()
    {
        var host = Launch();
        var victory = OpenVictory(host, 10, 0);
        victory.Model.Continue();
        host.Run(2);
        // A second round through the same screen, so that handlers piling up from visit to visit
        // would show as well.
        victory.Model.CompletedInteraction = false;
        victory.Open(null);
        host.Run(0.5f);
        victory.Model.Continue();
        host.Run(2);

        // The subscribers of an event cannot be listed from outside its class, so its private
        // field is read by name; renaming the event breaks this lookup. No subscribers at all
        // gives null, which also passes.
        var closed = typeof(FullScreenFormat).GetField("Closed", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(Ondrel.Interstitial) as Delegate;
        Assert.DoesNotContain(closed?.GetInvocationList() ?? [], handler => handler.Target is VictoryViewModel);
    }

    [Theory]
    [InlineData(60, 100)]
    [InlineData(150, 150)]
    [InlineData(450, 200)]
    public void TheRevivePriceIsTheLevelsMoneyKeptBetweenAHundredAndTwoHundred(int money, int price)
    {
        var host = Launch();
        // A fresh profile plays level 1, so the amount goes under key 1.
        ResourcesManager.Instance.VictoryDatas = new Victory.VictoryValues { MoneyValuesDefault = { [1] = money } };
        OpenScreens(nameof(ReviveViewModel));
        var revive = UIModule.Get<ReviveViewModel>()!;
        // One short of the price, so the button must be off; this ties the button to the same
        // clamped price.
        SetBalance(Resources_Enum.Money, price - 1);
        revive.Model.OpenPanel(null, null);
        // One frame for the screen to bring its button up to date.
        host.Step();
        Assert.Equal(price, revive.MoneyRequired);
        Assert.False(revive.view.ReviveButton.Interactable);
    }

    [Fact]
    public void ATappedTwiceReviveIsPaidOnceAndLetsThePlayerPlayOnOnce()
    {
        var host = Launch();
        OpenScreens(nameof(ReviveViewModel));
        var revive = UIModule.Get<ReviveViewModel>()!;
        SetBalance(Resources_Enum.Money, 1000);
        var (revived, deaths) = (0, 0);
        revive.Model.OpenPanel(() => revived++, () => deaths++);
        host.Run(1);

        revive.view.ReviveButton.Click();
        revive.view.ReviveButton.Click();
        // The refusal comes after the revive has been accepted, so it must not count as a death
        // too.
        revive.view.RejectButton.Click();
        host.Run(2);

        Assert.Equal(1000 - revive.MoneyRequired, Balance(Resources_Enum.Money));
        Assert.Equal((1, 0), (revived, deaths));
        Assert.False(revive.isOpen);
    }

    [Fact]
    public void AnUnansweredReviveOfferEndsAfterTenSecondsAndLetsThePlayerDieOnce()
    {
        var host = Launch();
        OpenScreens(nameof(ReviveViewModel));
        var revive = UIModule.Get<ReviveViewModel>()!;
        var deaths = 0;
        revive.Model.OpenPanel(null, () => deaths++);
        host.Run(0.5f);
        Assert.Equal("10", revive.view.RemainingText.Text);
        // 9.5 seconds have passed now, still inside the offer; the next run takes it to 11.5, past
        // its end.
        host.Run(9);
        Assert.Equal(0, deaths);
        host.Run(2);
        Assert.Equal(1, deaths);
        Assert.False(revive.isOpen);
    }

    [Fact]
    public void TheDefeatScreenShowsWhatTheLostLevelYielded()
    {
        var host = Launch();
        // Earned before the screen opens, since the screen shows the amounts collected during the
        // level.
        ResourcesManager.Instance.EarnResourcesOnLevel(Resources_Enum.WeaponPart, 7);
        ResourcesManager.Instance.EarnResourcesOnLevel(Resources_Enum.Plaster, 2);
        OpenScreens(nameof(DefeatViewModel), nameof(VictoryViewModel));
        var defeat = UIModule.Get<DefeatViewModel>()!;
        defeat.Open(null);
        host.Run(0.5f);
        Assert.Equal("7", defeat.view.WeaponPartInfo.Text);
        Assert.Equal("2", defeat.view.PlasterInfo.Text);
        // A resource that was not earned reads 0 rather than staying blank.
        Assert.Equal("0", defeat.view.FighterBadgeInfo.Text);
    }

    [Fact]
    public void ASkipTappedTwiceSkipsOneLevelAndForgetsWhatTheLostLevelYielded()
    {
        // The notification prompt's answer is set before the launch and the consent before the
        // first level is awaited, so that both are known during startup.
        Valquor.Platform.PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(Valquor.Content.ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        Faults.Take();
        // Two tickets, so that a second skip could be paid for and would show up in the balance.
        SetBalance(Resources_Enum.Ticket, 2);
        ResourcesManager.Instance.EarnResourcesOnLevel(Resources_Enum.WeaponPart, 7);
        // Set to values other than zero so that the reset checked at the end can be seen.
        var victory = UIModule.Get<VictoryViewModel>()!;
        (victory.TotalDeadCount, victory.HeadShotCount) = (5, 2);

        LevelManager.Instance.CurrentLevel!.LevelFail("Player_Died");
        var defeat = UIModule.Get<DefeatViewModel>()!;
        Assert.True(host.RunUntil(() => defeat.view.isOpened, 5));
        defeat.view.SkipButton.Click();
        defeat.view.SkipButton.Click();
        Assert.Equal(1, Balance(Resources_Enum.Ticket));
        // Skipping ends with the defeat screen closed and no current level.
        Assert.True(host.RunUntil(() => !defeat.view.IsActive && LevelManager.Instance.CurrentLevel is null, 5));

        // From 0 to 1: a second skip would have made it 2.
        Assert.Equal(1, Models.PlayerData.LastPlayedLevel);
        Assert.All(ResourcesManager.Instance.EarnedResourcesOnLevel.Values, amount => Assert.Equal(0, amount));
        Assert.Equal((0, 0), (victory.TotalDeadCount, victory.HeadShotCount));
    }

    [Fact]
    public void ATapOnContinueAsTheDefeatScreenOpensBuysTheContinueAndNothingRetriesByItself()
    {
        Valquor.Platform.PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(Valquor.Content.ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        // The video must be loaded as well, because the continue is bought with it.
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null && Ondrel.RewardedVideo.IsLoaded, 60));
        host.Run(3);
        Faults.Take();
        var restarts = 0;
        // Subscribed after the first level has loaded, so only later loads are counted.
        LevelManager.LevelLoaded += () => restarts++;

        // The finger comes down the first frame the button can be seen, while the popup still swells open under it.
        LevelManager.Instance.CurrentLevel!.LevelFail("Player_Died");
        var defeat = UIModule.Get<DefeatViewModel>()!;
        // Stops at the first frame in which a pointer could reach the button.
        Assert.True(host.RunUntil(() => UiQuery.Controls().Any(control => control.Control == defeat.view.ContinueAdButton && control.Reachable), 5));
        // Makes sure that the tap below really lands during the opening animation; otherwise the
        // test would prove nothing.
        Assert.True(defeat.view.contentRoot.Transform.LocalScale.X < 0.9f, "The popup had already opened.");
        // Taps a screen point instead of calling Click, so the hit test on the still growing
        // button is part of the check.
        host.Tap(UiQuery.Controls().First(control => control.Control == defeat.view.ContinueAdButton).Point);

        Assert.True(host.RunUntil(() => !defeat.view.IsActive && restarts == 1, 30), "The continue was not bought.");
        // Longer than the ten-second countdown: one left running would retry the level and raise
        // the count to 2.
        host.Run(12);
        Assert.Equal(1, restarts);
        // The continue starts the level with three rounds more than Gun.PlayClip.
        Assert.Equal(Gun.PlayClip + 3, Gun.gun!.Clip);
    }

    /// <summary>
    /// Both buttons, each with a video that plays and one that fails to show.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheDefeatScreensVideosActOnlyWhenWatchedAndTheCountdownWaitsBehindThem(bool skip, bool plays)
    {
        Valquor.Platform.PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(Valquor.Content.ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        Faults.Take();
        var level = LevelManager.Instance.CurrentLevel!.SceneObject.Name;
        // Compared as a difference, so earlier videos do not matter.
        var videos = Preferences.GetInt("Rewarded_Video_Count", 0);

        LevelManager.Instance.CurrentLevel!.LevelFail("Player_Died");
        var defeat = UIModule.Get<DefeatViewModel>()!;
        Assert.True(host.RunUntil(() => defeat.view.isOpened && KorvantaGames.OndrelModule.Ondrel.RewardedVideo.IsLoaded, 15));
        // Switched only after a video has loaded, so the failure comes when it is shown, not when
        // it is loaded.
        Valquor.Platform.PlatformSettings.Set("applovin.ads.displayFails", !plays);
        (skip ? defeat.view.SkipButton : defeat.view.ContinueAdButton).Click();

        if (!plays)
        {
            // Nothing happens, and the screen still offers its choices.
            host.Run(2);
            Assert.True(defeat.view.isOpened);
            Assert.Equal(0, Models.PlayerData.LastPlayedLevel);
            Assert.True(defeat.view.RetryButton.Interactable);
            return;
        }

        // The video lasts longer than the countdown's ten seconds: the countdown must wait behind it, or the level would be retried.
        Assert.True(host.RunUntil(() => !defeat.view.IsActive, 30));
        host.Run(3);
        // One watched video is counted exactly once, whichever button asked for it.
        Assert.Equal(videos + 1, Preferences.GetInt("Rewarded_Video_Count", 0));
        // A skip counts the lost level as played, while a continue leaves the progress alone.
        Assert.Equal(skip ? 1 : 0, Models.PlayerData.LastPlayedLevel);
        if (!skip)
        {
            Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is not null, 10));
            // Continuing brings back the level that was lost, not the next one.
            Assert.Equal(level, LevelManager.Instance.CurrentLevel!.SceneObject.Name);
        }
    }
}

