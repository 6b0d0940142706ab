using Valquor.Game.Tests.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Tests.Progression;

/// <summary>What a player meets of the progression on the map and on the way to it, in the real game from launch.</summary>
public sealed class ProgressionOnTheMapTests
{
    private static readonly string[] WayToTheMap =
        ["Continue", "continueButton", "popupContinueButton", "Lose it", "No thanks", "Later", "OK", "CloseButton", "closeButton"];

    private static bool OnTheMap => UIManager.Instance.mapView is { SceneObject.IsActive: true } && !GameManager.Instance.inGamePlay
        && UiQuery.Controls().Exists(control => control.Reachable && control.Name == "PASS");

    /// <summary>Ends the running level in success and taps through the victory screen and whatever follows it to the map.</summary>
    private static void WinAndGoToTheMap(HeadlessHost host)
    {
        LevelManager.Instance.CurrentLevel!.LevelSuccess();
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == nameof(VictoryViewModel)), 10), "No victory screen.");
        // An offer may pop up a moment after the map shows: the map counts once it has stayed clear for a few seconds.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var frames = 0;
            Assert.True(host.RunUntil(() =>
            {
                if (OnTheMap)
                    return true;
                if (++frames % 24 == 0 && UiQuery.Controls().Find(control => control.Reachable && (WayToTheMap.Contains(control.Text) || WayToTheMap.Contains(control.Name))) is { } next)
                    host.Tap(next.Point);
                return false;
            }, 60), $"The map never came: {string.Join(", ", UiQuery.Controls().Where(c => c.Reachable).Select(c => c.Name + "/" + c.Text))}");
            host.Run(4);
            if (OnTheMap)
                return;
        }

        Assert.Fail("The map never stayed clear.");
    }

    private static SceneObject PassBadge => UIManager.Instance.mapView.battlepassButton.SceneObject.Children.First(child => child.Name == "Badge");

    [Fact]
    public void WinningTheLevelsThatReachTheFirstTierShowsThePassBadgeOnTheMapWithoutOpeningThePass()
    {
        var host = PopupWorld.LaunchGame();
        WinAndGoToTheMap(host);
        Assert.False(BattlePassManager.Instance.IsThereReward());
        Assert.False(PassBadge.ActiveSelf, "A badge with no reward waiting.");

        UIManager.Instance.mapView.ContinueButtonClick();
        Assert.True(host.RunUntil(() => GameManager.Instance.inGamePlay && LevelManager.Instance.CurrentLevel is not null, 15), "The next level did not start.");
        host.Run(2);
        WinAndGoToTheMap(host);

        Assert.True(BattlePassManager.Instance.IsThereReward(), "Two won levels did not reach the first tier.");
        Assert.True(PassBadge.IsActive, "The map does not tell the player that a pass reward waits.");
    }

    [Fact]
    public void WithNoSpinLeftTodayTheTapOnSpinIsAnsweredAboveTheWheel()
    {
        var host = PopupWorld.LaunchGame();
        Preferences.SetInt(VuvazusLuckViewModel.ClickCountKey, 0);
        Preferences.SetInt(VuvazusLuckViewModel.LastSavedDateKey, Clock.Now.Day);
        WinAndGoToTheMap(host);
        PopupWorld.Tap(host, "LUCK");
        host.Run(1);
        var luck = UIModule.Get<VuvazusLuckViewModel>()!;
        Assert.True(luck.view.remainingtext.SceneObject.IsActive);

        PopupWorld.Tap(host, "startButton");
        host.Run(0.6f);
        // Drawn after the wheel, over it, and not behind the popup's dim.
        var texts = UiQuery.Texts();
        var said = texts.FindIndex(text => text.Text.StartsWith("No spins left today", StringComparison.Ordinal));
        var wheel = texts.FindIndex(text => text.Label.SceneObject.IsUnder(luck.SceneObject));
        Assert.True(said >= 0, "No text answered the tap: " + string.Join(", ", texts.Select(text => text.Text)));
        Assert.True(said > wheel, "The text is drawn under the wheel.");
        Assert.False(texts[said].Covered);
        Assert.NotNull(texts[said].Label.SceneObject.GetInParents<ThrowableText>());
    }
}
