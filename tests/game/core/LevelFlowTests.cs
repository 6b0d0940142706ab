/*
 * Plays the shipped game headlessly through wins, defeats, retries, the map and restarts. Launch
 * brings up the app and returns once a level is loaded; a test then calls the game's own methods
 * and lets time pass with Run or RunUntil. Results are read from PlayerData, the managers, the
 * list of active popups and the platform journal. Those are shared by the whole running game, so
 * marks and starting values have to be taken just before the action they measure.
 */
using Valquor.Content;
using Valquor.Game.Controller;
using Valquor.Game.Models;
using Valquor.Platform;

namespace Valquor.Game.Tests.Core;

/// <summary>The real game from launch, its level ended by the level itself as the enemies or the player would end it.</summary>
public class LevelFlowTests
{
    [Fact]
    public void AWonLevelCountsOnceOpensTheVictoryScreenAndTheMapLeadsToTheNextLevel()
    {
        var host = Launch();
        var first = LevelManager.Instance.CurrentLevel!;
        Assert.Equal(1, PlayerData.SessionCount);
        first.LevelSuccess();
        // The second call must change nothing: progress stays at 1 and does not go to 2.
        first.LevelSuccess();
        Assert.Equal(1, PlayerData.LastPlayedLevel);
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "VictoryViewModel"), 6));
        Assert.True(GameManager.Instance.Paused.Value);
        // The pause is set as soon as the popup is listed, but the time scale is checked a second
        // later, when it must have reached 0.
        host.Run(1);
        Assert.Equal(0, Time.Scale);

        // The screen is closed, the level taken down and the map entered in that order. By the end
        // no level may remain and time must run again, or the map would stand still.
        UIModule.Get<ViewModels.VictoryViewModel>()!.Close(null);
        LevelManager.Instance.DisposeLevel();
        GameManager.Instance.TransitionToNextLevel(false);
        Assert.True(host.RunUntil(() => !GameManager.Instance.inGamePlay, 5));
        host.Run(2);
        Assert.Null(LevelManager.Instance.CurrentLevel);
        Assert.True(Time.Scale == 1, $"popups {string.Join(",", UIManager.Instance.activePopups.Select(t => t.Name))} paused {GameManager.Instance.Paused.Value}");

        Scenes.Find<Views.MapView>()!.ContinueButtonClick();
        Assert.True(host.RunUntil(() => GameManager.Instance.inGamePlay && LevelManager.Instance.CurrentLevel is not null, 10));
        // Progress counts from 0 and level names from 1, so one win leads to level_2.
        Assert.Equal("level_2", LevelManager.Instance.CurrentLevel!.SceneObject.Name);
    }

    [Fact]
    public void EveryManagerTheGameReachesIsPlacedInTheSceneAndThePlayerStandsOnceTheLevelIsLoaded()
    {
        var host = Launch();
        host.Run(5);
        // A manager missing from the scene is made on first use with " (singleton)" at the end of
        // its name, so any such name betrays one that was not placed. The five seconds before give
        // the game time to reach for its managers.
        var made = Scenes.FindAll<Component>(includeInactive: true).Select(static found => found.SceneObject.Name)
            .Where(static name => name.EndsWith(" (singleton)", StringComparison.Ordinal)).Distinct().ToList();
        Assert.Empty(made);
        Assert.Single(Scenes.FindAll<PlayerController>(includeInactive: true));
        Assert.True(GameManager.Instance.MainPlayer is { IsActive: true });
    }

    /// <summary>
    /// The first number is progress before the win, so 2 reports level 3 and 19 reports level 20,
    /// which sends one event more. The prompt is expected at levels 3 and 20 for a player who has
    /// not rated; level 4 has none, and a rated player goes straight to victory.
    /// </summary>
    [Theory]
    [InlineData(2, false, "adjust domrlh|firebase level_end 3", true)]
    [InlineData(3, false, "adjust wnq4iy|firebase level_end 4", false)]
    [InlineData(19, false, "adjust 2g34po|firebase level_end 20|firebase ZARNIK_Level_COMPLETE_20", true)]
    [InlineData(19, true, "adjust 2g34po|firebase level_end 20|firebase ZARNIK_Level_COMPLETE_20", false)]
    public void AWonLevelIsReportedAtOnceAndItsScreensOpenOnTime(int played, bool rated, string reported, bool rateUs)
    {
        var host = Launch();
        (PlayerData.LastPlayedLevel, PlayerData.RatedUs) = (played, rated);
        // The last entry is remembered as an object and not as a position, and After looks for
        // that same object.
        var before = Journal.Entries[^1];
        var won = Time.RealTime;
        LevelManager.Instance.CurrentLevel!.LevelSuccess();
        // No frame has run since the win, so a report put off to a later frame would be missed
        // here. Calls that Report does not know give null and are dropped, and the order of the
        // rest counts.
        Assert.Equal(reported, string.Join('|', After(before).Select(Report).OfType<string>()));

        // The rate-us prompt comes 2.1 s after the win; the victory screen 3.5 s after the win, or after the prompt has closed.
        Assert.True(host.RunUntil(() => IsOpen("RateUsViewModel") || IsOpen("VictoryViewModel"), 6));
        Assert.Equal(rateUs, IsOpen("RateUsViewModel"));
        var victoryAsked = won;
        if (rateUs)
        {
            Assert.InRange(Time.RealTime - won, 2.1f, 2.1f + 0.05f);
            host.Run(1);
            var prompt = UIModule.Get<RateUsViewModel>()!.Model;
            // The action already set is kept and called from the new one, because the victory
            // screen follows from it. The wrapper only notes the moment of closing, from which the
            // 3.5 s are then measured: with the prompt held open for a second, victory comes about
            // 2.1 + 1 + 3.5 = 6.6 s after the win.
            var onClosed = prompt.CloseAction;
            prompt.CloseAction = () =>
            {
                victoryAsked = Time.RealTime;
                onClosed?.Invoke();
            };
            prompt.Close();
        }

        Assert.True(host.RunUntil(() => IsOpen("VictoryViewModel"), 6));
        // The extra 0.05 s allows for the opening falling on a frame and not on the exact moment.
        Assert.InRange(Time.RealTime - victoryAsked, 3.5f, 3.5f + 0.05f);

        // As it opens, the victory screen hides the banner for the interstitial it asks for.
        var opened = Time.RealTime;
        Assert.Contains(After(before), entry => entry.Call == "banner.Hide" && Math.Abs(entry.T - opened) < 0.05);
    }

    /// <summary>
    /// Text that is no number leaves progress, sessions and label alone. Level 5 is stored as
    /// progress 4 and shown as 5, while level 1 also sets the session count back to 0.
    /// </summary>
    [Theory]
    [InlineData("soon", 0, 1, "")]
    [InlineData("5", 4, 1, "5")]
    [InlineData("1", 0, 0, "1")]
    public void TheDebugJumpPlaysTheLevelAskedForAndLevelOneStartsAfresh(string input, int played, int sessions, string shown)
    {
        Launch();
        var hub = GameManager.Instance;
        // Emptied first, so that a refused jump can be told from one that wrote the label.
        hub.levelNumber!.Text = "";
        hub.levelGoToInput!.Text = input;
        hub.DebugSetLevel();
        Assert.Equal((played, sessions, shown), (PlayerData.LastPlayedLevel, PlayerData.SessionCount, hub.levelNumber.Text));
    }

    [Fact]
    public void AFailedLevelCountsTheDefeatAndARetryReplaysTheSameLevel()
    {
        var host = Launch();
        var level = LevelManager.Instance.CurrentLevel!;
        var name = level.SceneObject.Name;
        var before = Journal.Entries.Count;
        level.LevelFail("Player_Died");
        // Checked before a frame runs: the defeat is counted at once and progress does not move.
        Assert.Equal((0, 1), (PlayerData.LastPlayedLevel, GameManager.Instance.DefeatCount));
        var sent = Journal.Entries.Skip(before).Where(static entry => entry.Call == "LogEvent").Select(static entry => entry.Args.ToJsonString()).ToList();
        Assert.Contains(sent, static text => text.Contains("Level_Fail") && text.Contains("Player_Died") && text.Contains("level_name"));
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 5));

        host.Run(1);
        var enemyCount = UIModule.Get<TopBarViewModel>()!.view.EnemyCountText;
        // A false count is written by hand, so the "0" after the retry can only come from a reset.
        enemyCount.Text = "2";
        GameManager.Instance.RetryGame();
        // The retry builds a new level object. Waiting for a different object and then comparing
        // names shows that the same level was loaded again.
        Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is { } again && again != level, 10));
        Assert.Equal(name, LevelManager.Instance.CurrentLevel!.SceneObject.Name);
        Assert.Equal("0", enemyCount.Text);
        Assert.True(host.RunUntil(() => !GameManager.Instance._restart && !GameManager.Instance.Paused.Value, 5), $"popups {string.Join(",", UIManager.Instance.activePopups.Select(t => t.Name))} restart {GameManager.Instance._restart}");
        // Playing again adds no progress and does not count the defeat a second time.
        Assert.Equal((0, 1), (PlayerData.LastPlayedLevel, GameManager.Instance.DefeatCount));
    }

    [Fact]
    public void TearingALevelDownStopsThePathChoiceAnimations()
    {
        Launch();
        var rect = UIModule.Get<ViewModels.SelectionViewModel>()!.view.SelectionAButton.Rect;
        // The animation is given 5 s and no frame runs before the level is torn down, so it cannot
        // have ended by itself.
        rect.ScaleTo(2f, 5);
        Assert.True(Tween.IsTweening(rect));
        LevelManager.Instance.DisposeLevel();
        Assert.False(Tween.IsTweening(rect));
    }

    [Fact]
    public void ALevelThatCannotBeMadeLeadsBackToTheMapInsteadOfADarkScreen()
    {
        var host = Launch();
        var errors = CoreWorld.Capture(LogChannel.Error);
        // All entries are pointed at a missing asset, so the retry fails whichever level it picks.
        LevelManager.Instance.levelList.ForEach(static entry => entry.asset = "Levels/Nowhere");
        GameManager.Instance.RetryGame();
        Assert.True(host.RunUntil(() => errors.Exists(static line => line.Contains("could not be made")), 10));
        // The retry covers the screen with the fade, and a failed load must still clear it. With
        // no level and play switched off, the player is back on the map.
        Assert.True(host.RunUntil(() => UIManager.Instance.fade.Alpha == 0, 5));
        Assert.False(GameManager.Instance.inGamePlay);
        Assert.Null(LevelManager.Instance.CurrentLevel);
        Assert.Contains(Faults.Take(), static fault => fault.Contains("Levels/Nowhere"));
    }

    [Fact]
    public void StartingAgainResumesAtTheLevelReachedWithTheSameMoney()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 250));
                LevelManager.Instance.CurrentLevel!.LevelSuccess();
                // Stored after the win, so money the win itself brings is included. The lambdas
                // are static and share no locals, so the amount travels to the second run through
                // the profile's preferences.
                Preferences.SetInt("Test_Money", ResourcesManager.Instance.ResourcesList[Resources_Enum.Money]);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                Launch(profile);
                // One win and a second launch on the same profile give progress 1 and session 2.
                Assert.Equal((1, 2), (PlayerData.LastPlayedLevel, PlayerData.SessionCount));
                Assert.Equal("level_2", LevelManager.Instance.CurrentLevel!.SceneObject.Name);
                Assert.Equal(Preferences.GetInt("Test_Money"), ResourcesManager.Instance.ResourcesList[Resources_Enum.Money]);
            },
            profile);
    }

    [Fact]
    public void ASubscriberGetsTheWeeklyRewardsOnceSevenDaysHavePassed()
    {
        var host = Launch();
        KorvantaGames.HaskettModule.Haskett.AddItem(ProductIdHolder.SubscriptionWeekly, 1);
        var hub = GameManager.Instance;
        int Gold() => ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold];

        (PlayerData.IsFirstSubscriptionDate, PlayerData.FirstSubscriptionDate) = (false, "soon");
        // The stored date "soon" cannot be read as a number, so the cycle must replace it with a
        // start that can.
        hub.SubscriptionWeeklyCycle();
        var start = PlayerData.FirstSubscriptionDate;
        Assert.True(long.TryParse(start, out _));

        // Read after the first cycle, so whatever that call may have given is left out of the
        // comparison.
        var gold = Gold();
        // One hour short of seven days: neither the gold nor the start may change.
        host.Calendar.Advance(TimeSpan.FromDays(7).TotalSeconds - 3600);
        hub.SubscriptionWeeklyCycle();
        Assert.Equal((gold, start), (Gold(), PlayerData.FirstSubscriptionDate));

        // Now 37 days less an hour have passed, more than five weeks, yet the reward of 25000 is
        // given once. The start moves on with it, so calling again at the same moment gives
        // nothing.
        host.Calendar.Advance(TimeSpan.FromDays(30).TotalSeconds);
        hub.SubscriptionWeeklyCycle();
        Assert.Equal(gold + 25000, Gold());
        Assert.NotEqual(start, PlayerData.FirstSubscriptionDate);
        hub.SubscriptionWeeklyCycle();
        Assert.Equal(gold + 25000, Gold());
    }

    [Fact]
    public void ATicketStandsInForARewardedVideoAtOnce()
    {
        Launch();
        int Tickets() => ResourcesManager.Instance.ResourcesList[Resources_Enum.Ticket];
        // Raising the difference leaves exactly one ticket whatever the player began with: with 3
        // tickets it raises -2.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Ticket, 1 - Tickets()));
        var rewarded = 0;
        GameManager.Instance.ShowRewardedVideo(() => rewarded++, null, "test", false);
        // The reward arrives inside the call, without a frame run, and costs the ticket; the video
        // counters stay at 0 because no video was shown.
        Assert.Equal((1, 0), (rewarded, Tickets()));
        Assert.Equal((0, 0), (Preferences.GetInt("Rewarded_Video_Count"), PlayerData.RewardedVideoShowCount));
    }

    [Fact]
    public void AClosedLevelIsGoneFromMemoryByTheEndOfTheFrameThatClosedIt()
    {
        var host = Launch();
        // Only weak references are kept, and the level is fetched anew from the manager below,
        // because a strong local here could keep it alive and fail the test.
        var (level, part) = Watch(LevelManager.Instance.CurrentLevel!);
        LevelManager.Instance.CurrentLevel!.LevelSuccess();
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "VictoryViewModel"), 6));
        UIModule.Get<ViewModels.VictoryViewModel>()!.Close(null);
        host.Run(1);

        // Nothing here collects: closing the level gives its memory back by itself, once nothing of the game holds on to it.
        LevelManager.Instance.DisposeLevel();
        // A single frame is all the closing gets to release the level and its covers.
        host.Step(1);
        Assert.False(level.IsAlive, "The closed level is still held.");
        Assert.False(part.IsAlive, "A cover of the closed level is still held.");

        // The game must still be able to go on to the map and load another level after the memory
        // has been given back.
        GameManager.Instance.TransitionToNextLevel(false);
        Assert.True(host.RunUntil(() => !GameManager.Instance.inGamePlay, 5));
        Scenes.Find<Views.MapView>()!.ContinueButtonClick();
        Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is not null, 10));
    }

    // Made in a method of its own, so that no local of the test keeps them.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Level, WeakReference Part) Watch(LevelBehaviour level) =>
        (new(level.SceneObject), new(level.SceneObject.GetInChildren<Cover>(includeInactive: true)!));

    /// <summary>The journal's calls after the one given; the journal keeps only the latest, so they are not counted from its start.</summary>
    private static IEnumerable<JournalEntry> After(JournalEntry mark) => Journal.Entries.SkipWhile(entry => !ReferenceEquals(entry, mark)).Skip(1);

    /// <summary>
    /// Compares the bare type name, so the popup's namespace plays no part.
    /// </summary>
    private static bool IsOpen(string popup) => UIManager.Instance.activePopups.Exists(type => type.Name == popup);

    /// <summary>An analytics call as "service event", a level end with its level; other calls give null.</summary>
    private static string? Report(JournalEntry entry) => (entry.Service, entry.Call) switch
    {
        ("adjust", "TrackEvent") => $"adjust {entry.Args["eventToken"]}",
        ("firebase", "LogEvent") when entry.Args["name"]?.GetValue<string>() is "level_end" =>
            $"firebase level_end {entry.Args["parameters"]!.AsArray().First(static p => p!["name"]!.GetValue<string>() == "Level_Name")!["value"]}",
        ("firebase", "LogEvent") => $"firebase {entry.Args["name"]}",
        _ => null,
    };

    /// <summary>
    /// The prompt's answer is set before the launch and the consent before the first frames are
    /// waited for, so that neither question holds up the start. It fails if no level is loaded
    /// within 60 s, then runs 3 s more to let the opening settle. Passing the profile of an earlier
    /// run continues that player's game.
    /// </summary>
    private static HeadlessHost Launch(string? profile = null)
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(ValquorApp.Definition, profile);
        Preferences.SetInt("userConsent", 1);
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        return host;
    }
}
