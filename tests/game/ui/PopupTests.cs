/*
 * Plays the real game on a headless host, from the start-up prompts through its popups to the map
 * and back into a level. PopupWorld brings a fresh profile into play and taps controls by name or
 * text; the test classes build on it and read the view models and managers to see what each tap
 * did. An open popup sets Time.Scale to 0 while the host's time runs on, so waits are given in
 * host time. After a tap the host has to run before the effect of an animation can be checked.
 */
using Valquor.Content;

namespace Valquor.Game.Tests.UI;

/// <summary>The popups in the real game, as a new player meets them after the start-up prompts.</summary>
internal static class PopupWorld
{
    /// <param name="lastPlayedLevel">The level reached before this run, when it is not the first.</param>
    public static HeadlessHost LaunchGame(int? lastPlayedLevel = null)
    {
        var profile = TestWorld.NewProfile();
        // The level is written into the new profile before the launch, so that the game finds it
        // when it starts; 5 gives {"LastPlayedLevel": 5}. Without a level no file is written and
        // the player is new.
        if (lastPlayedLevel is { } level)
            File.WriteAllText(Path.Combine(profile, "preferences.json"), $$"""{"LastPlayedLevel": {{level}}}""");
        var host = TestWorld.Launch(ValquorApp.Definition, profile);
        string[] prompts = ["OK", "Allow"];
        // The condition does work as well as test: on each call it answers a prompt if one can be
        // tapped, then returns false so that the game moves on before it is asked again. It ends
        // once the cover is gone and the game scene is active.
        Assert.True(host.RunUntil(() =>
        {
            if (Scenes.Find<UIManager>() is { fade.Alpha: <= 0 } && Scenes.Active.Name == GameScene.Name)
                return true;
            if (UiQuery.Controls().Find(button => button.Reachable && prompts.Contains(button.Text)) is { } answer)
                host.Tap(answer.Point);
            return false;
        }, 120), "The game never started.");
        host.Run(3);
        // The start menu is tapped only if it is there, so a launch that goes straight into the
        // level passes through here unchanged.
        if (UiQuery.Controls().Find(button => button.Reachable && button.Name == "TapToPlayButton") is { } start)
            host.Tap(start.Point);
        host.Run(1);
        return host;
    }

    /// <summary>
    /// Takes the first control whose name or text matches, and fails if that one is out of reach,
    /// even if a later match could be tapped. The message lists each control with its reach and
    /// what lies on top at its point, which shows what is in the way.
    /// </summary>
    public static void Tap(HeadlessHost host, string name)
    {
        var button = UiQuery.Controls().Find(control => control.Name == name || control.Text == name);
        Assert.True(button is { Reachable: true }, $"\"{name}\" cannot be tapped: {string.Join(", ", UiQuery.Controls().Select(c => $"{c.Name}/{c.Reachable}/{UiQuery.TopAt(c.Point)?.SceneObject.Name}"))}");
        host.Tap(button!.Point);
    }
}

public class PopupTests
{
    private static HeadlessHost LaunchGame() => PopupWorld.LaunchGame();

    private static void Tap(HeadlessHost host, string name) => PopupWorld.Tap(host, name);

    [Fact]
    public void TheGearOverTheStartMenuOpensTheSettingsAndTheMenuStillWaitsForItsTapOnceTheyClose()
    {
        // Launches by itself because LaunchGame would tap the start menu away, and this test needs
        // it still waiting. It stops as soon as the menu's button can be reached.
        var profile = TestWorld.NewProfile();
        var host = TestWorld.Launch(ValquorApp.Definition, profile);
        string[] prompts = ["OK", "No thanks"];
        Assert.True(host.RunUntil(() =>
        {
            if (UiQuery.Controls().Find(button => button.Reachable && prompts.Contains(button.Text)) is { } answer)
                host.Tap(answer.Point);
            return UiQuery.Controls().Exists(button => button.Reachable && button.Name == "TapToPlayButton");
        }, 120), "The start menu never came.");
        host.Run(1);

        Tap(host, "SettingsButton");
        host.Run(1);
        Assert.True(UIModule.Get<SettingsViewModel>()!.SceneObject.IsActive, "the gear opened no settings");
        // firstSession is still true here, which shows that the tap on the gear did not also reach
        // the start menu beneath it.
        Assert.True(GameManager.Instance.firstSession, "the gear started the walk");
        Tap(host, "BottomCloseButton");
        host.Run(1);

        Tap(host, "TapToPlayButton");
        host.Run(1);
        Assert.False(GameManager.Instance.firstSession);
        Assert.DoesNotContain(UiQuery.Controls(), control => control.Reachable && control.Name == "TapToPlayButton");
    }

    [Fact]
    public void SettingsPauseTheGameUntilTheyHaveClosedAndNothingBehindThemTakesATap()
    {
        var host = LaunchGame();
        Tap(host, "SettingsButton");
        host.Step(3);
        Assert.True(GameManager.Instance.Paused.Value);
        Assert.Equal(0, Time.Scale);
        host.Run(0.3f);
        // The two names form one pattern, so Reachable applies to both: neither button may take a
        // tap.
        Assert.DoesNotContain(UiQuery.Controls(), control => control.Reachable && control.Name is "SettingsButton" or "FpsOpenButton");

        Tap(host, "BottomCloseButton");
        host.Step(2);
        // Two steps after the tap the popup is still closing and the pause must hold; it may lift
        // only once the closing is over.
        Assert.True(GameManager.Instance.Paused.Value);
        host.Run(0.5f);
        Assert.False(GameManager.Instance.Paused.Value);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void APopupOpenedOverAnotherClosesItAndTheGameStaysPausedThrough()
    {
        var host = LaunchGame();
        UIModule.Get<SettingsViewModel>()!.Model.OpenPopup(false);
        host.Run(0.5f);
        UIManager.Instance.ShowRateUsPopup(null);
        host.Run(0.5f);
        Assert.False(UIModule.Get<SettingsViewModel>()!.view.isOpened);
        // The settings have closed by now, so their closing must not have lifted the pause that
        // the second popup still needs.
        Assert.True(GameManager.Instance.Paused.Value);
        Assert.Equal([typeof(RateUsViewModel)], UIManager.Instance.activePopups);

        UIModule.Get<RateUsViewModel>()!.Model.Close();
        host.Run(0.5f);
        Assert.False(GameManager.Instance.Paused.Value);
    }

    [Fact]
    public void ARatingBelowFiveThanksThePlayerAsksNothingMoreAndLeavesHimTheButtonThatClosesThePopup()
    {
        var host = LaunchGame();
        UIManager.Instance.ShowRateUsPopup(null);
        host.Run(0.5f);
        var rateUs = UIModule.Get<RateUsViewModel>()!;
        Assert.Equal("Not now", rateUs.view.CloseButton.Label!.Text);
        // Events are compared with this count and not with zero, because the launch and the
        // opening may have logged some already.
        var sentBefore = Valquor.Platform.Journal.Of("firebase", "LogEvent").Count();

        PopupWorld.Tap(host, "Star 3");
        host.Run(0.3f);
        Assert.True(rateUs.view.isOpened, "a rating of three closed the popup");
        var shown = UiQuery.Texts().Where(text => text.Label.SceneObject.IsUnder(rateUs.SceneObject) && !text.Covered).Select(text => text.Text);
        Assert.Contains(GameTexts.Table["THANK YOU FOR YOUR RATING!"], shown);
        Assert.DoesNotContain(shown, text => text.Contains('?', StringComparison.Ordinal));
        var controls = UiQuery.Controls().Where(control => control.Reachable && control.Control.SceneObject.IsUnder(rateUs.SceneObject)).Select(control => control.Name);
        // The list is complete, so any further button after the rating fails the test. The names
        // are sorted by ordinal value to make the order of the query irrelevant.
        Assert.Equal(["CloseButton", "Dim", "Star 1", "Star 2", "Star 3", "Star 4", "Star 5"], controls.Order(StringComparer.Ordinal));
        Assert.Equal("CLOSE", rateUs.view.CloseButton.Label!.Text);

        PopupWorld.Tap(host, "CloseButton");
        host.Run(0.5f);
        Assert.False(rateUs.view.isOpened);
        Assert.Equal(sentBefore, Valquor.Platform.Journal.Of("firebase", "LogEvent").Count());

        // Opened again at a later win, it asks again, with no star lit.
        UIManager.Instance.ShowRateUsPopup(null);
        host.Run(0.5f);
        Assert.Equal("Not now", rateUs.view.CloseButton.Label!.Text);
        Assert.True(rateUs.view.BeforeEvaluationText.SceneObject.ActiveSelf && !rateUs.view.AfterEvaluationText.SceneObject.ActiveSelf);
        Assert.DoesNotContain(rateUs.view.Stars, star => star.Image!.Color.A > 0);
    }

    [Fact]
    public void ThePurchaseSheetLiftsAfterTenSecondsOfRealTimeWhileAPopupHoldsTheGameStill()
    {
        var host = LaunchGame();
        UIModule.Get<SettingsViewModel>()!.Model.OpenPopup(false);
        host.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        var topBar = UIModule.Get<TopBarViewModel>()!;
        topBar.IapPanelControl(true);
        // The sheet is still up after 9 seconds and gone after 10.5. As Time.Scale is 0
        // throughout, a timer on game time would never get there.
        host.Run(9);
        Assert.True(topBar.view.IapLoadingPanel.ActiveSelf);
        host.Run(1.5f);
        Assert.False(topBar.view.IapLoadingPanel.ActiveSelf);
    }

    [Fact]
    public void ARestartedLevelPaysNoChestOrBlastOfTheAttemptBefore()
    {
        var host = LaunchGame();
        var manager = UIManager.Instance;
        (manager.isChestHit, manager.isExplosionHappened) = (true, true);
        Tap(host, "SettingsButton");
        host.Run(0.5f);
        Tap(host, "RestartButton");
        // The cover can still be at 0 just after the tap, before the reload begins, so the wait
        // also asks for the chest flag to be cleared.
        Assert.True(host.RunUntil(() => manager.fade.Alpha <= 0 && !manager.isChestHit, 20), "the level did not load again");
        Assert.False(manager.isExplosionHappened);
    }

    [Fact]
    public void ABlownBarrelRaisesTheMoneyOfTheWonLevel()
    {
        var host = LaunchGame();
        var manager = UIManager.Instance;
        Assert.False(manager.isExplosionHappened);
        var barrel = Content.Enemies.LevelObjectTemplates.Place("Barrel", LevelManager.Instance.CurrentLevel!.SceneObject, new Vector3(0, 0, 60))
            .Require<Miscellaneous.ExplosionObjects>();
        // Gives the placed barrel two steps in the level before it is hit.
        host.Step(2);
        barrel.OnHit(new RayHit(barrel.SceneObject.GetInChildren<Collider>()!, barrel.Transform.Position, -Vector3.UnitZ, 10), new SceneObject("Bullet").Add<AsBullet>());
        Assert.True(manager.isExplosionHappened);

        manager.ShowVictoryPopup(null, true);
        var victory = UIModule.Get<ViewModels.VictoryViewModel>()!;
        Assert.True(host.RunUntil(() => victory.Model.Money.Value > 0, 10), "the victory popup never opened");
        var rewards = ResourcesManager.Instance.VictoryDatas!;
        var level = Models.PlayerData.LastPlayedLevel;
        Assert.Equal(rewards.GetMoneyValue(level, false, true), victory.Model.Money.Value);
        // Without this the equality above would prove little: it would also hold if the blast made
        // no difference to the money.
        Assert.True(rewards.GetMoneyValue(level, false, true) > rewards.GetMoneyValue(level, false, false));
    }

    [Fact]
    public void ALaterCoverRequestWhileCoveredIsDroppedAndUncoveringRunsOnRealTime()
    {
        var host = LaunchGame();
        var manager = UIManager.Instance;
        var calls = new List<string>();
        manager.FadeIn(() => calls.Add("start"), () => calls.Add("covered"), 2);
        host.Step(2);
        manager.FadeIn(() => calls.Add("again"), () => calls.Add("again"), 2);
        host.Step(2);
        // The second request came while the cover was up, so neither of its callbacks has run.
        Assert.Equal(["start", "covered"], calls);
        Assert.True(manager.fade.SceneObject.IsActive);

        Time.Scale = 0;
        manager.FadeOut(null, () => calls.Add("uncovered"), 1);
        host.Run(1.2f);
        Assert.Equal(["start", "covered", "uncovered"], calls);
        Assert.False(manager.fade.SceneObject.ActiveSelf);
        // With nothing left to uncover, both callbacks run within the call itself, with no step
        // between, so a caller that waits for them is not left hanging.
        manager.FadeOut(() => calls.Add("s"), () => calls.Add("c"));
        Assert.Equal(["start", "covered", "uncovered", "s", "c"], calls);
    }
}

public class PopupStackTests
{
    /// <summary>
    /// Looks for any reachable control of that name, unlike PopupWorld.Tap, which settles on the
    /// first match and also goes by text.
    /// </summary>
    private static bool CanTap(string name) => UiQuery.Controls().Exists(control => control.Reachable && control.Name == name);

    [Fact]
    public void AtLevelFiveTheLuckySpinAndTheRaceInvitationStackAndEachTakesItsTapsInTurn()
    {
        var open = new List<string>();
        // Subscribed before the launch, so that no opening is missed. Remove takes out one entry
        // at a time, so a model opened twice stays listed until it has closed twice.
        ViewModel.Activated += model => open.Add(model.GetType().Name);
        ViewModel.Deactivated += model => open.Remove(model.GetType().Name);
        var host = PopupWorld.LaunchGame(5);
        PopupWorld.Tap(host, "SettingsButton");
        host.Run(0.5f);
        PopupWorld.Tap(host, "MainMenuButton");
        Assert.True(host.RunUntil(() => open.Contains("VuvazusLuckViewModel") && open.Contains("GloriousVuvazuViewModel"), 10),
            $"the map brought {string.Join(", ", open)}");
        host.Run(1);

        // The invitation came last and lies on top; nothing under it takes a tap.
        Assert.True(CanTap("RaceStartButton"));
        // One button stands for each layer: startButton for the spin in the middle and
        // SelectionButton for the map at the bottom. Each must become reachable only when the
        // layer above has gone.
        Assert.False(CanTap("startButton"));
        Assert.False(CanTap("SelectionButton"));

        // The first invitation cannot be closed at once: its close comes two seconds after it opened.
        Assert.False(CanTap("RaceStartPanelCloseButton"));
        Assert.False(CanTap("RacePanelCloseButton"));
        Assert.True(host.RunUntil(() => CanTap("RaceStartPanelCloseButton"), 3), "the invitation's close never came");
        PopupWorld.Tap(host, "RaceStartPanelCloseButton");
        host.Run(1);
        Assert.DoesNotContain("GloriousVuvazuViewModel", open);

        Assert.True(CanTap("startButton"));
        Assert.False(CanTap("SelectionButton"));
        PopupWorld.Tap(host, "startButton");
        Assert.True(host.RunUntil(() => CanTap("wonPanelCollectButton"), 15), "the wheel never stopped on a prize");
        host.Run(1);
        PopupWorld.Tap(host, "wonPanelCollectButton");
        // Collecting the prize has to close the spin by itself; only then does the map's own
        // button answer.
        Assert.True(host.RunUntil(() => !open.Contains("VuvazusLuckViewModel"), 5),
            "the spin stayed open: " + string.Join(", ", UiQuery.Controls().Where(control => control.Reachable).Select(control => control.Name)));
        Assert.True(CanTap("SelectionButton"));
    }
}

public class MapJourneyTests
{
    [Fact]
    public void FromALevelThePlayerReachesTheMapItsWalletAndTabsAndPlaysOn()
    {
        var host = PopupWorld.LaunchGame();
        PopupWorld.Tap(host, "SettingsButton");
        host.Run(0.5f);
        PopupWorld.Tap(host, "MainMenuButton");
        // An active map may still be covered, so the wait also asks for the wallet button to be
        // reachable.
        Assert.True(host.RunUntil(() => UIManager.Instance.mapView.SceneObject.IsActive && UiQuery.Controls().Exists(c => c.Reachable && c.Text == "WALLET"), 10));
        host.Run(1.5f);

        // At the first level the premium offer pops up on reaching the map.
        Assert.True(UIModule.Get<BundleOfferViewModel>()!.view.isOpened);
        PopupWorld.Tap(host, "CloseButton");
        host.Run(0.5f);

        PopupWorld.Tap(host, "WALLET");
        host.Run(0.5f);
        Assert.True(UIModule.Get<ResourcesViewModel>()!.view.isOpened);
        PopupWorld.Tap(host, "CloseButton");
        host.Run(0.5f);
        Assert.False(UIModule.Get<ResourcesViewModel>()!.view.isOpened);

        PopupWorld.Tap(host, "STORE");
        host.Run(0.6f);
        Assert.Equal(0, BottomMenuController.Instance.lastSelectedIndex);
        // A second tap on the open tab leads back to the main tab, so the same button both opens
        // and leaves the store.
        PopupWorld.Tap(host, "STORE");
        host.Run(0.6f);
        Assert.Equal(BottomMenuController.MainTab, BottomMenuController.Instance.lastSelectedIndex);

        PopupWorld.Tap(host, "SelectionButton");
        host.Run(0.5f);
        // The map going inactive is the sign that the player is on the way back into a level.
        Assert.True(host.RunUntil(() => !UIManager.Instance.mapView.SceneObject.IsActive, 10));
    }
}
